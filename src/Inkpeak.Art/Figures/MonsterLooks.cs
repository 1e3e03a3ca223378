using System.Collections.Concurrent;

namespace Inkpeak.Art;

/// <summary>How a row of the monster table looks: its model or its card, in the guise that is listed for its id.</summary>
public static class MonsterLooks
{
    private static readonly ConcurrentDictionary<(MonsterModel, Guise), FigureRig> Figures = [];
    private static readonly ConcurrentDictionary<(MonsterModel, Guise), Sprite> Cards = [];

    public static IReadOnlyDictionary<string, string> CardNames { get; } =
        Bestiary.Models.ToDictionary(model => model.Name, model => model.Card);

    public static IFigure? Figure(string modelName, int monsterId) =>
        Dressed(Bestiary.Models.FirstOrDefault(model => model.Name == modelName), monsterId) is { } look
            ? RigOf(look)
            : ArtLibrary.Assets.Find<IFigure>(modelName);

    /// <summary>
    /// The figure of a row in its model's own colours, so that what it shares with its kin shows as the same pixels and only
    /// a difference of shape sets it apart.
    /// </summary>
    public static IFigure? Shape(string modelName, int monsterId) =>
        Dressed(Bestiary.Models.FirstOrDefault(model => model.Name == modelName), monsterId) is { } look
            ? look.Model.Rig(look.Guise)
            : ArtLibrary.Assets.Find<IFigure>(modelName);

    public static Sprite? Card(string cardName, int monsterId) =>
        Dressed(Bestiary.Models.FirstOrDefault(model => model.Card == cardName), monsterId) is { } look
            ? Cards.GetOrAdd(look, FigurePictures.Card(cardName, () => RigOf(look), look.Model.Wash))
            : ArtLibrary.Assets.Find<Sprite>(cardName);

    private static (MonsterModel Model, Guise Guise)? Dressed(MonsterModel? model, int monsterId) =>
        model is { Coat: not null } && MonsterGuises.ById.TryGetValue(monsterId, out var guise) ? (model, guise) : null;

    private static FigureRig RigOf((MonsterModel Model, Guise Guise) look) =>
        Figures.GetOrAdd(look,
            _ => look.Model.Rig(look.Guise).Dyed(new DyeBath(look.Model.Coat.GetValueOrDefault(), look.Guise.Coat)));
}
