using Inkpeak.Game.Server;

namespace Inkpeak.Game.Tests;

/// <summary>The usual starts for a test that plays the real game.</summary>
public static class TestGame
{
    public const int Unkillable = 100_000_000;

    /// <summary>A fresh installation at the zone list.</summary>
    public static HeadlessGame AtTitle() => new HeadlessGame().Boot();

    /// <summary>A prepared role, logged in and standing in its stage, which is the town unless the test says otherwise.</summary>
    public static HeadlessGame InTown(Action<RoleData>? prepare = null) => new HeadlessGame().Prepare(prepare).Boot().LogIn();

    /// <summary>Gives the stage's outermost monster <see cref="Unkillable"/> hit points.</summary>
    public static Monster ToughMonster()
    {
        var monster = GameEntry.Server.world.Monsters.MaxBy(monster => monster.Position.Length())!;
        monster.hp = Unkillable;
        return monster;
    }
}
