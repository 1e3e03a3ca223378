namespace Inkpeak.Game.Forms;

/// <summary>A strip that says that a service needs other players, so that nobody waits for an answer.</summary>
public static class SinglePlayerNotice
{
    /// <param name="consequence">What will not happen, as the second half of the sentence.</param>
    public static Node For(string service, string consequence) =>
        Row(Space.Small, Icon(MenuIcon(MenuIcons.Lock), 44), Note($"单机版未开放{service}，{consequence}").Toned(Tone.Accent).OneLine())
            .With(row => row.Justify = Align.Centre)
            .Padded(Space.Small)
            .On(Plates.Lacquer);
}
