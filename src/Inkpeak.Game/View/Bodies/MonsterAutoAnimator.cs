namespace Inkpeak.Game.View;

/// <summary>Gives a monster's body the figure that is named after it, unless the template has set another.</summary>
public sealed class MonsterAutoAnimator : Component
{
    public string monsterKey { get; init; } = "";

    public IFigure? overrideController { get; set; }

    /// <summary>A pooled body serves every monster of its model, and takes on the colours of each in turn.</summary>
    public void WearCoatOf(int monsterId) => Show(MonsterLooks.Figure(monsterKey, monsterId));

    protected override void OnCreate() => Show(overrideController ??= ArtLibrary.Assets.Find<IFigure>(monsterKey));

    private void Show(IFigure? figure)
    {
        if (figure is not null) Node.Get<UnitBody>()?.Figure = Flipbook.Of(figure);
    }
}
