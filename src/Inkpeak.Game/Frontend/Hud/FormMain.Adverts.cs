namespace Inkpeak.Game.Frontend;

// The advert button: from the tap to the request for the reward.
public sealed partial class FormMain
{
    private static Adinit Adverts => GameEntry.MainSys.Adinit;

    private void OnAdBtnClick()
    {
        if (Role.Adcount >= AdvertRules.ViewsPerDay)
        {
            FormDialog.ShowForm($"每天最多{AdvertRules.ViewsPerDay}次");
            return;
        }

        StopFollowingAdvert();
        Adverts.OnRewardAdFailed += OnRewardAdFail;
        Adverts.OnRewardVerified += OnAdReward;
        Adverts.LoadRewardAd(autoShow: true);
    }

    private void OnRewardAdFail()
    {
        StopFollowingAdvert();
        FormDialog.ShowForm("广告加载失败，请稍后再试");
    }

    // The server decides the reward, whatever the advert says.
    private void OnAdReward(int amount, string name)
    {
        StopFollowingAdvert();
        GameEntry.netSvc.SendMsg(CMD.guanggao);
    }

    private void StopFollowingAdvert()
    {
        Adverts.OnRewardAdFailed -= OnRewardAdFail;
        Adverts.OnRewardVerified -= OnAdReward;
    }
}
