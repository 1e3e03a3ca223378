namespace Inkpeak.Game.Rules;

/// <summary>What a watched advert pays, and how often.</summary>
public static class AdvertRules
{
    public const int Ingots = 100;
    public const int ViewsPerDay = 50;
}
