namespace Inkpeak.Game.Systems;

/// <summary>An advert that lies across the screen while play goes on.</summary>
public interface IBannerAdvert : IAdvert
{
    /// <param name="alignment">The top, the middle or the bottom of the screen.</param>
    /// <param name="offset">The distance kept from that edge, in canvas units.</param>
    bool Show(Align alignment, int offset);
}
