namespace Inkpeak.Tools;

/// <summary>One picture of the gallery: what to do to a fresh installation before its screen is photographed.</summary>
public sealed record Shot(string Name, Action<HeadlessGame> Play)
{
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

    public void Take(Action<HeadlessGame> photograph)
    {
        using var game = new HeadlessGame();
        Play(game);
        photograph(game);
    }
}
