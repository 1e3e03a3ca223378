namespace Inkpeak.Game.Frontend;

/// <summary>Picks the potion of one quick slot, and shows it with its stock.</summary>
internal sealed class PotionChoice
{
    private readonly int[] potions;
    private readonly string key;
    private readonly Func<int> read;
    private readonly Action<int> write;

    public PotionChoice(int[] potions, string key, Func<int> read, Action<int> write)
    {
        (this.potions, this.key, this.read, this.write) = (potions, key, read, write);
        List = DropdownBox(["未选择", .. potions.Select(ItemLook.NameOf)]).Named(key);
        List.Changed += Choose;
    }

    public Dropdown List { get; }

    public ItemCell Cell { get; } = new();

    /// <summary>With nothing chosen yet, takes the first potion that the bag holds, or else the first of the list.</summary>
    public void ChooseIfEmpty()
    {
        if (read() == 0) Choose(1 + Math.Max(0, Array.FindIndex(potions, id => GameEntry.BagSys.StackSize(id) > 0)));
    }

    public void Show()
    {
        var potion = read();
        List.SetSilently(Array.IndexOf(potions, potion) + 1);
        if (potion == 0) Cell.ShowEmpty(ItemLook.IconOf(potions[0]));
        else Cell.Show(potion).CountText = ShortNumber.Of(GameEntry.BagSys.StackSize(potion));
    }

    private void Choose(int index)
    {
        if (index > 0) write(potions[index - 1]);
        App.Prefs.SetInt(key, read());
        GameEntry.EvtSvc.SendEvt(EvtID.Flashchiyao);
    }
}
