namespace Inkpeak.Tools;

/// <summary>Whatever is open, the mouse alone leads back to the bare HUD.</summary>
internal sealed class EveryFormHasAWayOut : IInvariant
{
    private const int Tries = 200;
    private const float SecondsPerTry = 0.25f;

    private static readonly string[] Exits = [Controls.CloseButton, "取消"];

    private readonly Random random = new(0);

    public int Period => 97;

    public string? Fault(HeadlessGame game)
    {
        // Before the role is named, the only way out is the way in.
        if (game.Role.nickName.Length == 0) return null;
        for (var i = 0; i < Tries; i++)
        {
            if (Controls.FrontForm is null) return null;
            var exit = Array.Find(Exits, text => game.CanTap(text)) is { } text
                ? game.Locate(text)
                : Controls.Pick<IClickHandler>(random);
            game.TapAt(exit?.ScreenCentre ?? App.Screen.Size / 2).Step(1, SecondsPerTry);
        }
        return $"{Controls.FrontForm?.Node} is still open after {Tries} tries. {game.DescribeScreen()}";
    }
}
