namespace Inkpeak.Game.Systems;

/// <summary>One advert, good for one showing.</summary>
public interface IAdvert
{
    event Action? Shown;

    event Action? Clicked;

    event Action? Closed;

    bool IsLoaded { get; }

    bool Show();

    void Destroy();
}
