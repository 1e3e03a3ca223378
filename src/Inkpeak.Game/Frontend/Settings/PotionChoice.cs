namespace Inkpeak.Game.Frontend;

/// <summary>Picks the potion of one quick slot, and shows it with its stock.</summary>
internal sealed class PotionChoice
{
    private readonly int[] potions;
    private readonly Func<int> read;

    public PotionChoice(int[] potions, string key, Func<int> read, Action<int> write)
    {
        (this.potions, this.read) = (potions, read);
        List = DropdownBox(["未选择", .. potions.Select(ItemLook.NameOf)]).Named(key);
        List.Changed += index =>
        {
            if (index > 0) write(potions[index - 1]);
            App.Prefs.SetInt(key, read());
            GameEntry.EvtSvc.SendEvt(EvtID.Flashchiyao);
        };
    }

    public Dropdown List { get; }

    public ItemCell Cell { get; } = new();

    public void Show()
    {
        var potion = read();
        List.SetSilently(Array.IndexOf(potions, potion) + 1);
        if (potion == 0) Cell.ShowEmpty(ItemLook.IconOf(potions[0]));
        else Cell.Show(potion).CountText = ShortNumber.Of(GameEntry.BagSys.StackSize(potion));
    }
}
