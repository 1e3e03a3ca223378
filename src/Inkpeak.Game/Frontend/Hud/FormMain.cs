/*
 * Ties the HUD to the rest of the game. OnCreate registers for events, presses and the red-dot
 * callback, OnShow brings up to date what may have changed in the meantime, and OnTeardown
 * withdraws the registrations made with objects that outlive the form.
 */
using System.Globalization;

namespace Inkpeak.Game.Frontend;

/// <summary>The HUD: the role's figures, the mini-map, the combat buttons and the ways into every other form.</summary>
public sealed partial class FormMain : UIFormBase
{
    private static RoleSYS Role => GameEntry.RoleSYS;

    /// <summary>
    /// Below 10,000 the number stands in full; above, it is counted in ten-thousands: 9999 stays
    /// 9999 and 12345 becomes 1.23W.
    /// </summary>
    public static string FormatNumber(long number) =>
        number < 10_000 ? $"{number}" : string.Create(CultureInfo.InvariantCulture, $"{number / 10_000.0:F2}W");

    protected override void OnCreate()
    {
        Listen(EvtID.FlashXIaoditu, (_, _) => FlashXIaoditu());
        Listen(EvtID.FlashHpMp, (_, _) => FlashHpMp());
        Listen(EvtID.FlashExp, (_, _) => FlashExp());
        Listen(EvtID.FlashShizhuang, (_, _) => FlashPortrait());
        Listen(EvtID.Flashyaogan, (_, _) => Flashyaogan());
        Listen(EvtID.guaji, (_, _) => quxiaoguaji());
        ListenForReadings();
        PlateLayout.Cover(covers);
        Node.AddComponent(new LootFlight(bagBtn));
        OnClickDown(huichengBtn, (_, _) => AskToReturnToTown());
        OnClickDown(dituObj, (_, _) => GameEntry.UI.OpenUIForm<FormDaditu>());

        // A node has one callback, and the mail's own belongs to the feature menu.
        ReddotManagerComponent.ReddotManager.SetReddotNodeCallback(ReddotDefine.Root, _ => FlashRedDot());
        FollowChat();
    }

    protected override void OnShow()
    {
        GmBtn.Active = Role.IsGM;
        FlashPortrait();
        Flashyaogan();
        FlashRedDot();
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        PlateLayout.Uncover(covers);
        // Otherwise the manager would go on calling a form whose nodes are gone.
        ReddotManagerComponent.ReddotManager.SetReddotNodeCallback(ReddotDefine.Root, null);
        StopFollowingChat();
        StopFollowingAdvert();
    }

    private static void AskToReturnToTown()
    {
        if (GameEntry.GuankaSYS.stageID != StageIds.Town) GameEntry.GuankaSYS.OfferReturnToTown();
    }

    /// <summary>
    /// Starting and stopping by hand both drop the current target; stopping through the event
    /// leaves it.
    /// </summary>
    private void GuaJiBtnClick()
    {
        SetAutoBattle(!Role.Isguaji);
        Role.TargetUid = 0;
    }

    private void quxiaoguaji() => SetAutoBattle(false);

    /// <summary>
    /// Changes the flag, the halo and the caption together. Setting Role.Isguaji directly would
    /// leave the button showing the old state.
    /// </summary>
    private void SetAutoBattle(bool isOn)
    {
        Role.Isguaji = guajiSceneobject.Active = isOn;
        guajiBtn.Caption = isOn ? "取消" : "挂机";
    }

    private void Flashyaogan() => yaoganObj.Active = !GameEntry.SetSys.zidongyaogan;

    private void FlashRedDot() =>
        youjianRed.Active = ReddotManagerComponent.ReddotManager.GetReddotCount(ReddotDefine.youjian) > 0;
}
