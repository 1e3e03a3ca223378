namespace Inkpeak.Game.Forms;

/// <summary>One stage of the teleport form that the player may pick.</summary>
internal sealed class chuansongTemplate : Button
{
    public chuansongTemplate(Sys_SceneEntity stage, Node card, Action onClick)
    {
        chengshiId = stage.Id;
        Add(card);
        Padding = Space.Medium;
        // Room to swell under the pointer without being cut off by the list.
        Margin = new Edges(Space.Medium, 0);
        ShowPicked(false);
        Finish(this, onClick);
    }

    public int chengshiId { get; }

    public void ShowPicked(bool isPicked) => Background = isPicked ? Plates.CardChosen : Plates.Card;
}
