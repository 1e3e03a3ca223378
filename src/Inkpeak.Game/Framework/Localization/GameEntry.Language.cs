/*
 * Holds the interface language, which LocalizationManager.Init sets from the system locale.
 */
namespace Inkpeak.Game.Framework;

public partial class GameEntry
{
    public static OrvaneLanguage CurrLanguage { get; set; }
}
