namespace Inkpeak.Engine;

/// <summary>Looks straight down on the stage, with its own place in the middle of the screen.</summary>
public sealed class Camera() : Actor("Camera")
{
    /// <summary>What the screen shows, in the stage's picture space.</summary>
    public SKRect View
    {
        get
        {
            var (centre, size) = (World.ToPicture(WorldPosition), App.Screen.Size);
            return SKRect.Create(centre.X - size.X / 2, centre.Y - size.Y / 2, size.X, size.Y);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => (world - WorldPosition) * World.UnitSize + App.Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 screen) => (screen - App.Screen.Size / 2) / World.UnitSize + WorldPosition;
}
