/*
 * Turns what the server says of a unit's looks into its figure, tint, worn effects and title.
 * Dress sets costume, wings, shield and title together from an entry, while HandleStatusItem takes
 * the state items that DispenseStateItem has no case for and changes one thing at a time. Both end
 * in the same small handlers, which overwrite a slot of the body, or swap the title on the
 * overhead bar.
 */
namespace Inkpeak.Game.View;

/// <summary>What a unit wears and what ails it: costume, wings, title, wards and tints.</summary>
public abstract partial class CViewUnit
{
    /// <summary>The hero's figure when no costume is worn.</summary>
    public const string PlainLook = "zhu";

    private static readonly SKColor Poisoned = new(0, 255, 0);
    private static readonly SKColor Weakened = new(0xFFFF3800);

    /// <summary>The name of the hero's figure in a costume, or in none.</summary>
    public static string LookOf(int costumeId) => GameEntry.DataTable.shizhuangDBModel.GetDic(costumeId)?.qianzhui ?? PlainLook;

    /// <summary>Swaps the figure; the animator stays, so a walking unit walks on.</summary>
    public void Huanzhuang(string huanzhuangName) =>
        Body.Figure = ArtLibrary.Assets.Find<IFigure>(huanzhuangName) is { } figure ? Flipbook.Of(figure) : Body.Figure;

    /// <summary>Puts on what a player's entry names, and takes off the rest.</summary>
    public void Dress(EnterUnit unit)
    {
        // Aura, pill, ward and tint are left as they are here.
        Handleshizhuang(unit.currentShizhuangId);
        Handlechibang(unit.chibang);
        Handlemofadun(unit.IsMofadun);
        Handlechenghao(unit.chenghao);
    }

    /// <summary>
    /// A null empties the slot it is assigned to, so one assignment both puts on and takes off.
    /// </summary>
    private static IEffect? Worn(string name, bool isOn) => isOn ? ArtLibrary.Assets.Find<IEffect>(name) : null;

    private void HandleStatusItem(StateItem item)
    {
        // Each case needs its payload as well as its push type; an item that lacks it, or has
        // another type, changes nothing.
        switch (item)
        {
            case { pushType: PushType.Zhongdu, zhongduState: { } poison }:
                HandleZhongdu(poison.IszhongDu);
                break;
            case { pushType: PushType.Ruohua, ruohuaState: { } weakness }:
                HandleRuohua(weakness.Isruohua);
                break;
            case { pushType: PushType.Guanghuan, guanghuan: { } aura }:
                HandleGuanghuan(aura.GuanghuanId);
                break;
            case { pushType: PushType.Neidan, neidanState: { } pill }:
                HandleNeidan(pill.IsNeidan);
                break;
            case { pushType: PushType.Guijia, guijiaState: { } ward }:
                HandleGuijia(ward.IsGuijia);
                break;
            case { pushType: PushType.Mofadun, MofadunState: { } shield }:
                Handlemofadun(shield.IsKaiqi);
                break;
            case { pushType: PushType.tiaozi, TiaoziState: { } text }:
                HandleTiaozi(text);
                break;
            case { pushType: PushType.chibang, ChibangState: { } wings }:
                Handlechibang(wings.chibangId);
                break;
            case { pushType: PushType.chenghao, ChenghaoState: { } title }:
                Handlechenghao(title.chenghaoId);
                break;
            case { pushType: PushType.shizhuang, ShizhuangState: { } costume }:
                Handleshizhuang(costume.shizhuangId);
                break;
        }
    }

    private void HandleZhongdu(bool isPoisoned) => Body.Tint = isPoisoned ? Poisoned : SKColors.White;

    private void HandleRuohua(bool isWeakened) => Body.Tint = isWeakened ? Weakened : SKColors.White;

    private void HandleGuanghuan(int auraId)
    {
        // 1 puts the aura on and 0 takes it off; any other id leaves it as it was.
        if (auraId is 0 or 1) Body.Aura = Worn("guanghuan", auraId == 1);
    }

    private void HandleNeidan(bool isOn) => Body.Pill = Worn("neidan", isOn);

    private void HandleGuijia(bool isOn) => Body.Ward = Worn("guijia", isOn);

    private void Handlemofadun(bool isUp)
    {
        Body.Shield = Worn("mofadun", isUp);
        // Dress comes through here too, so the role's flag is also set when the player enters a
        // stage.
        if (IsSelfPlayer()) GameEntry.RoleSYS.Ismofadun = isUp;
    }

    /// <summary>
    /// Wing id 3 looks up "chi3"; 0 or less takes the wings off.
    /// </summary>
    private void Handlechibang(int wingId) => Body.Wings = Worn($"chi{wingId}", wingId > 0);

    /// <summary>
    /// An id without a table row gives the plain figure, and a look that the library lacks keeps
    /// the present one.
    /// </summary>
    private void Handleshizhuang(int costumeId) => Huanzhuang(LookOf(costumeId));

    private void Handlechenghao(int titleId)
    {
        // Kept even while there is no bar, because Init passes it in again once the bar has been
        // added.
        chenghao = titleId;
        if (xuetiao is null) return;
        // The old title goes back to the pool first, so an id without a row leaves the bar with
        // none.
        StageTemplates.DespawnChildren(xuetiao.chenghaoObj);
        if (GameEntry.DataTable.chenghaoDBModel.GetDic(titleId) is null) return;
        StageTemplates.Spawn<Image>($"ch{titleId}", xuetiao.chenghaoObj);
    }
}
