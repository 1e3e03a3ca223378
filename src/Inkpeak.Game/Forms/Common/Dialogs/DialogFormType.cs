namespace Inkpeak.Game.Forms;

/// <summary>The buttons that a dialog asks for. One with an OK action can always be declined, whatever its type.</summary>
public enum DialogFormType
{
    Affirm,
    Noraml,
    AffirmAndCancel,
}
