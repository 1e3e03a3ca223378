namespace Inkpeak.Game.Frontend;

/// <summary>One line of a chat: who speaks and what they say. It is as tall as its text.</summary>
public sealed class Chattemplate : Component
{
    private Label nameText;
    private Label contentText;

    public Chattemplate SetChatInfo(string name, string content)
    {
        nameText.Text = name;
        contentText.Text = content;
        return this;
    }

    protected override Node Layout() => Row(
            nameText = Body().Verbatim().OneLine().Toned(Tone.Accent).Aligned(y: Align.Start),
            contentText = Body().Verbatim().Growing())
        .Padded(new Edges(15, Space.Medium));
}
