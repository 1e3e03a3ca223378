namespace Inkpeak.Tools;

/// <summary>One picture of the gallery: what to do to a fresh installation before its screen is photographed.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Play)
{
    // A second: time for a few plates, one after another, to fade out and in again. A crowd whose plates take turns
    // is caught between two turns.
    private const int MostFramesToRest = 30;

    /// <summary>A form, opened for a prepared role. The picture is named after the form's class and the variant.</summary>
    public static Shot Of<T>(Action<RoleData>? role = null, Action<HeadlessGame>? then = null, string? variant = null)
        where T : UIBase =>
        InGame(variant is null ? typeof(T).Name : $"{typeof(T).Name}-{variant}", role, game =>
        {
            game.Open<T>();
            then?.Invoke(game);
        });

    /// <summary>A picture of the game played so far for a prepared role, which must be one that play can reach.</summary>
    public static Shot InGame(string name, Action<RoleData>? role, Action<HeadlessGame> play) =>
        new(name, game => play(game.Prepare(Reachable.Role(name, role)).Boot().LogIn()));

    public static IEnumerable<Shot> All() => Discovery.All<IGallerySet>().SelectMany(set => set.Shots());

    /// <summary>
    /// Plays the shot, in a window of the given size if one is given, and lets the plates over the heads come to rest
    /// before the photograph, as a player would see them: none caught half faded, within a bounded wait.
    /// </summary>
    public void Take(Action<HeadlessGame> photograph, SKSizeI? window = null)
    {
        using var game = new HeadlessGame();
        Play(game);
        if (window is { } size) App.Screen.Resize(size.Width, size.Height);
        game.Step();
        for (var frame = 0; frame < MostFramesToRest && !PlateLayout.IsAtRest; frame++) game.Step();
        photograph(game);
    }
}
