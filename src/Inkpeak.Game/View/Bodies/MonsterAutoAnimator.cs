namespace Inkpeak.Game.View;

/// <summary>Gives a monster's body the figure that is named after it, unless the template has set another.</summary>
public sealed class MonsterAutoAnimator : Component
{
    public string monsterKey { get; init; } = "";

    public IFigure? overrideController { get; set; }

    protected override void OnCreate()
    {
        overrideController ??= ArtLibrary.Assets.Find<IFigure>(monsterKey);
        if (overrideController is not null) Node.Get<UnitBody>()?.Figure = Flipbook.Of(overrideController);
    }
}
