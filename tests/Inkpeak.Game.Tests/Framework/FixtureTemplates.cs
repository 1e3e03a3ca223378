namespace Inkpeak.Game.Tests;

/// <summary>Puts a test's own templates into the game's catalogue, which lasts as long as the process.</summary>
internal static class FixtureTemplates
{
    public static string Register(string name, Func<Node> build)
    {
        if (!Templates.Catalog.Has<Template>(name)) Templates.Catalog.Add(name, () => new Template(name, build));
        return name;
    }
}
