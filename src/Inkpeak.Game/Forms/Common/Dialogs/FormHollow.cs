namespace Inkpeak.Game.Forms;

/// <summary>A form with nothing in it.</summary>
public sealed class FormHollow : UIFormBase;
