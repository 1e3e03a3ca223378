/*
 * Turns the console's buttons into GMmingling messages. Each handler checks what it needs, fills a
 * body from the fields and ends in Send, which stamps the instruction's number and posts it under
 * the one command. The head count does not come back from that call: it arrives later as an event,
 * which OnCreate subscribes to.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>The administrator console: each button sends one instruction, with its arguments from the fields.</summary>
public sealed partial class FormGM : UIFormBase
{
    protected override void OnCreate() => Listen(EvtID.Chakanrenshu, Chakanrenshu);

    private void Chakanrenshu(object? headCount, object? unused) => Zaixianrenyuan.Text = $"{headCount}";

    private void Submit()
    {
        // Checked ahead of the name, so a bad sponsor value is reported first and the dialog about
        // the name only after it is put right.
        if (!AreNumbers(zanzhuzhiinput)) return;
        if (xingming.Text.Length == 0)
        {
            FormDialog.ShowForm("请输入你的昵称！");
            return;
        }

        if (!AreNumbers(jinqian, yuanbao, itemId, itemNum, xinyuninput)) return;
        // Gift fills what grants and mail share; the lines below add the single item and the two
        // values that only a grant carries.
        var grant = Gift();
        (grant.itemID, grant.itemNum) = (NumberIn(itemId), NumberIn(itemNum));
        (grant.zanzhuzhi, grant.xingyunzhi) = (NumberIn(zanzhuzhiinput), NumberIn(xinyuninput));
        Send(AdminInstruction.Grant, grant);
    }

    private void 清理() => SendForAccount(AdminInstruction.CleanUp);

    private void 发邮件() => SendMail(AdminInstruction.Mail);

    private void 发个人邮件() => SendMail(AdminInstruction.PersonalMail);

    private void 解封() => SendForAccount(AdminInstruction.LiftBan);

    private void 白名单() => SendForAccount(AdminInstruction.Whitelist);

    private void chazaixian() => Send(AdminInstruction.CountOnline, new GMmingling());

    private void faAi()
    {
        SendForAccount(AdminInstruction.SendAi);
        // Cleared last, because SendForAccount reads the account from this field.
        accinput.Text = "";
    }

    private void xiajia() => Send(AdminInstruction.Withdraw, new GMmingling());

    private void SendMail(AdminInstruction instruction)
    {
        // Ids and counts pair up by position: "1,2" with "10,5" gives two of each and goes on,
        // while "1,2" with "10" gives two against one and ends in the dialog.
        if (TypedNumber.ListOf(itemId) is not { } ids || TypedNumber.ListOf(itemNum) is not { } counts)
        {
            refusal.Text = "未发送：物品ID与数量须是以英文逗号分隔的整数";
        }
        else if (ids.Count != counts.Count)
        {
            FormDialog.ShowForm("物品ID与数量不匹配！");
        }
        else if (AreNumbers(jinqian, yuanbao))
        {
            var mail = Gift();
            (mail.itemlist, mail.itemnumlist) = (ids, counts);
            Send(instruction, mail);
        }
    }

    private GMmingling Gift() => new() { nickName = xingming.Text, jinbi = NumberIn(jinqian), yuanbao = NumberIn(yuanbao) };

    private void SendForAccount(AdminInstruction instruction) => Send(instruction, new GMmingling { account = accinput.Text });

    private void Send(AdminInstruction instruction, GMmingling body)
    {
        refusal.Text = "";
        body.zhiling = (int)instruction;
        GameEntry.netSvc.SendMsg(CMD.gmmingling, body);
    }

    /// <summary>Names the first field that holds no number.</summary>
    private bool AreNumbers(params TextField[] fields)
    {
        // Finds the first failure in argument order, so the order in which callers pass the fields
        // decides which one is named.
        var wrong = Array.Find(fields, field => TypedNumber.Of(field) is null);
        refusal.Text = wrong is null ? "" : $"未发送：{wrong.Name}须是整数";
        return wrong is null;
    }

    /// <summary>
    /// Turns text that is no number into 0, so callers run AreNumbers on the field first.
    /// </summary>
    private static int NumberIn(TextField field) => TypedNumber.Of(field).GetValueOrDefault();
}
