using System.Globalization;

namespace Inkpeak.Game.Forms;

/// <summary>
/// A field for a number that its rule can use. It takes only digits, and a sign or a point where its range needs
/// them; what it reads outside its range is refused with a dialog that names the field and the range.
/// </summary>
public sealed class NumberField
{
    private const int FractionDigits = 2;

    public NumberField(TextField input, string what, decimal least, decimal most, bool takesFractions = false)
    {
        (Input, What, TakesFractions) = (input, what, takesFractions);
        input.Accepts = character => char.IsAsciiDigit(character)
            || character == '-' && Least < 0
            || character == '.' && TakesFractions;
        SetRange(least, most);
    }

    public TextField Input { get; }

    /// <summary>The field's name in a refusal, such as "生命百分比".</summary>
    public string What { get; }

    public bool TakesFractions { get; }

    public decimal Least { get; private set; }

    public decimal Most { get; private set; }

    /// <summary>What an empty field reads as; null where it must be filled in.</summary>
    public decimal? WhenEmpty { get; init; }

    public string Refusal => Most >= int.MaxValue
        ? $"{What}须是不小于{Least}的整数"
        : $"{What}须是{Least}到{Most}之间的{(TakesFractions ? "数" : "整数")}";

    /// <summary>The number typed, when it lies in the range.</summary>
    public decimal? Value
    {
        get
        {
            if (Input.Text.Length == 0) return WhenEmpty;
            var style = TakesFractions ? NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint : NumberStyles.AllowLeadingSign;
            var isNumber = decimal.TryParse(Input.Text, style, CultureInfo.InvariantCulture, out var number);
            return isNumber && number >= Least && number <= Most ? number : null;
        }
    }

    /// <summary>The range may follow what the field is for, such as the size of a stack.</summary>
    public void SetRange(decimal least, decimal most)
    {
        (Least, Most) = (least, most);
        // One digit to spare, so that a number too large is refused aloud rather than cut short.
        var widest = Math.Max($"{least}".Length, $"{most}".Length) + 1;
        Input.MaxLength = widest + (TakesFractions ? FractionDigits + 1 : 0);
    }

    /// <summary>The number typed; or else null, after a dialog that says what the field takes. The text stays.</summary>
    public decimal? Read()
    {
        if (Value is { } number) return number;
        FormDialog.ShowForm(Refusal);
        return null;
    }

    public void Show(decimal number) => Input.Text = number.ToString(CultureInfo.InvariantCulture);
}
