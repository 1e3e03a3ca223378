namespace Inkpeak.Game.Tests;

/// <summary>The two usual starts for a test that plays the real game.</summary>
public static class TestGame
{
    /// <summary>A fresh installation at the zone list.</summary>
    public static HeadlessGame AtTitle() => new HeadlessGame().Boot();

    /// <summary>A prepared role, logged in and standing in its stage, which is the town unless the test says otherwise.</summary>
    public static HeadlessGame InTown(Action<RoleData>? prepare = null) => new HeadlessGame().Prepare(prepare).Boot().LogIn();
}
