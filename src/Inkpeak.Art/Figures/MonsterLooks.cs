using System.Collections.Concurrent;

namespace Inkpeak.Art;

/// <summary>How a row of the monster table looks: its model or its card, in the coat that is listed for its id.</summary>
public static class MonsterLooks
{
    private static readonly ConcurrentDictionary<(MonsterModel, Coat), FigureRig> Figures = [];
    private static readonly ConcurrentDictionary<(MonsterModel, Coat), Sprite> Cards = [];

    public static IReadOnlyDictionary<string, string> CardNames { get; } =
        Bestiary.Models.ToDictionary(model => model.Name, model => model.Card);

    public static IFigure? Figure(string modelName, int monsterId) =>
        Dyed(Bestiary.Models.FirstOrDefault(model => model.Name == modelName), monsterId) is { } look
            ? RigOf(look)
            : ArtLibrary.Assets.Find<IFigure>(modelName);

    public static Sprite? Card(string cardName, int monsterId) =>
        Dyed(Bestiary.Models.FirstOrDefault(model => model.Card == cardName), monsterId) is { } look
            ? Cards.GetOrAdd(look, FigurePictures.Card(cardName, () => RigOf(look), look.Model.Wash))
            : ArtLibrary.Assets.Find<Sprite>(cardName);

    private static (MonsterModel Model, Coat Coat)? Dyed(MonsterModel? model, int monsterId) =>
        model is { Coat: not null } && MonsterCoats.ById.TryGetValue(monsterId, out var coat) ? (model, coat) : null;

    private static FigureRig RigOf((MonsterModel Model, Coat Coat) look) =>
        Figures.GetOrAdd(look, _ => look.Model.Rig().Dyed(new DyeBath(look.Model.Coat.GetValueOrDefault(), look.Coat)));
}
