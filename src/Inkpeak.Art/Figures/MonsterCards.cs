namespace Inkpeak.Art;

/// <summary>The names of the bestiary's cards.</summary>
public static class MonsterCards
{
    public static IReadOnlyDictionary<string, string> ByModel { get; } =
        Bestiary.Monsters.ToDictionary(monster => $"{monster.Model}template", monster => monster.Card);
}
