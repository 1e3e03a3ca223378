namespace Inkpeak.Game.Forms;

/// <summary>Shows nothing, and spends the splash's frames on painting the forms' pictures, so that none holds up its form.</summary>
internal sealed class PaintAhead : Node
{
    private Queue<Sprite>? waiting;

    protected override void Paint(SKCanvas canvas, float opacity)
    {
        if (App.Platform.PaintingAllowance is null || SpriteCache.PutsOff()) return;
        waiting ??= new Queue<Sprite>(StandingPictures.All());
        while (!SpriteCache.PutsOff() && waiting.TryDequeue(out var sprite)) sprite.ImageAt(App.Screen.PixelsPerUnit);
    }
}
