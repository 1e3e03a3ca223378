namespace Inkpeak.Game.Forms;

/// <summary>The bestiary: a card for each monster, and the reward for slaying enough of the chosen one.</summary>
public sealed partial class Formguaitujian : UIFormBase
{
    private guaitujianEntity? chosen;
    private Dictionary<int, TujiCls>? shownAlbum;

    // Set on opening and on claiming. The album also comes with every kill, which must not move the player's choice.
    private bool seeksReward;

    public static IReadOnlyDictionary<string, string> MonsterCardMap => MonsterLooks.CardNames;

    private static GuaitujiSys Album => GameEntry.guaitujiSys;

    private static List<guaitujianEntity> Monsters => GameEntry.DataTable.guaitujianDBModel.GetList();

    /// <summary>The chosen monster; 0 while none of its kind has been slain.</summary>
    private int xuanzhong => chosen is not null && Album.guaitujiDic.ContainsKey(chosen.Id) ? chosen.Id : 0;

    public static string? GetCardSpriteName(string? moxing) => MonsterCardMap.GetValueOrDefault(moxing ?? "");

    protected override void OnShow()
    {
        Album.ReqTuji();
        (shownAlbum, seeksReward) = (null, true);
    }

    // The album raises no event.
    protected override void OnFrame()
    {
        if (shownAlbum == Album.guaitujiDic) return;
        shownAlbum = Album.guaitujiDic;
        tallyLabel.Text = $"已见过{Monsters.Count(row => Album.KillsOf(row.Id) > 0)}/{Monsters.Count}种妖怪";
        var waiting = seeksReward ? Monsters.Find(Album.IsClaimable) : null;
        seeksReward = false;
        if ((waiting ?? chosen ?? Monsters.FirstOrDefault()) is { } next) OnBtnClick(next);
        if (waiting is not null) scrollRect.Reveal(Monsters.IndexOf(waiting));
    }

    private Node MakeCard() => new BestiaryCard(OnBtnClick);

    private void BindCard(Node card, int index) => ((BestiaryCard)card).Show(Monsters[index], Monsters[index] == chosen);

    private void OnBtnClick(guaitujianEntity item)
    {
        chosen = item;
        monsterView.ShowMonster(GameEntry.DataTable.guaiDBModel.GetDic(item.Id));
        nameLabel.Text = item.name;
        killsBar.Show(Album.KillsOf(item.Id), item.geshu);
        UpdateRewardImage(item.type);
        reward.Figure.Text = $"{item.jiangli}";
        lingquBtn.Interactable = Album.IsClaimable(item);
        lingquBtn.Caption = Album.IsClaimed(item.Id) ? "已领取" : "领取";
        scrollRect.Refresh(Monsters.Count);
    }

    private void UpdateRewardImage(int type) =>
        reward.IconImage.Sprite = type == RewardKinds.Ingots ? ItemLook.Ingot : ItemLook.Gold;

    private void Claim()
    {
        if (xuanzhong == 0)
        {
            FormDialog.ShowForm("请选择一个要领取的怪物图鉴");
            return;
        }

        Album.SendLingqu(xuanzhong);
        (lingquBtn.Interactable, seeksReward) = (false, true);
    }
}
