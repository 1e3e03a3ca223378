namespace Inkpeak.Game.Framework;

/// <summary>Chooses the language of the interface.</summary>
public static class LocalizationManager
{
    /// <summary>English on an English system ("en", "en-GB", "en_US.UTF-8"), and Chinese on any other.</summary>
    public static void Init(string systemLocale) =>
        GameEntry.CurrLanguage = systemLocale.Split('-', '_', '.')[0] == "en" ? OrvaneLanguage.English : OrvaneLanguage.Chinese;
}
