namespace Inkpeak.Game.Forms;

/// <summary>Spends the splash's frames on painting the forms' pictures unseen, so that none holds up its form.</summary>
internal sealed class PaintAhead : Node
{
    private Queue<Sprite>? waiting;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (App.Platform.PaintingAllowance is null) return;
        waiting ??= new Queue<Sprite>(StandingPictures.All());
        while (!SpriteCache.PutsOff() && waiting.TryDequeue(out var sprite))
        {
            sprite.ImageAt(App.Screen.PixelsPerUnit * sprite.UsualZoom);
        }
    }
}
