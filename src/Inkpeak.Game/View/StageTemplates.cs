namespace Inkpeak.Game.View;

/// <summary>The templates of all that a stage shows. The folder of a template's path says what is built from its name.</summary>
public static class StageTemplates
{
    public const string Player = "playertemplate";
    public const string TalismanPet = "kuloutemplate";
    public const string FoxPet = "shenshoutemplate";
    public const string Drop = "diaoluoTemplate";
    public const string PlainHit = "texiaobeiji";
    public const string LevelUp = "level-up";
    public const string StatusText = "宝石特效";

    public static void AddTo(AssetCatalog catalog)
    {
        AddFolder("Scenes", StageScene.Build);
        AddFolder("Units", name => new UnitBody { Figure = FigureOf(name) });
        AddFolder("Monsters", name => new UnitBody().Carrying(new MonsterAutoAnimator { monsterKey = name }));
        AddFolder("Effects", name => new EffectActor(name, StageLayer.Effects));
        AddFolder("Titles", name => new Image(ArtLibrary.Assets.Find<Sprite>(name)));
        Add(nameof(JumpNumTemplate), () => new Actor(layer: StageLayer.Numbers).Carrying(new JumpNumTemplate()));
        Add(StatusText, () => new Actor(layer: StageLayer.Numbers).Carrying(new BaoshiTexiao()));

        void Add(string name, Func<Node> build) => catalog.Add(name, () => new Template(name, build));

        void AddFolder(string folder, Func<string, Node> build) =>
            catalog.AddFolder(folder, name => new Template(name, () => build(name)));
    }

    /// <summary>Null for a name that the pool does not know.</summary>
    public static T? Spawn<T>(string name, Node parent) where T : class =>
        GameEntry.Pool.SceneObjectPool.Spawn<T>(name, parent);

    public static void Despawn(Node node) => GameEntry.Pool.SceneObjectPool.Despawn(node);

    /// <summary>Gives back those of a node's children that came from the pool.</summary>
    public static void DespawnChildren(Node holder)
    {
        for (var i = holder.Children.Count - 1; i >= 0; i--) Despawn(holder.Children[i]);
    }

    private static IFigure? FigureOf(string template) => template switch
    {
        Player => Flipbook.Of(ArtLibrary.Assets.Get<IFigure>(CViewUnit.PlainLook)),
        TalismanPet => Flipbook.Of(ArtLibrary.Assets.Get<IFigure>("pet-talisman")),
        FoxPet => Flipbook.Of(ArtLibrary.Assets.Get<IFigure>("pet-fox")),
        _ => null,
    };
}
