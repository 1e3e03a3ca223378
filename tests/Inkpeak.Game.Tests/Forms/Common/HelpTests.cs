namespace Inkpeak.Game.Tests;

public sealed class HelpTests
{
    [Fact]
    public void Every_form_with_rules_explains_them_on_its_question_mark()
    {
        // Inputs, dialogs, social forms that nobody answers, and forms that only show what they show.
        string[] withoutRules =
        [
            "Formshuxingbieren", "Formguijia", "FormDaditu", "FormPaihang", "Formshengli", "Formzhanchang", "FormTask",
            "FormKefu", "FormGM", "FormTeam", "Formzuzhi", "Formzuzhirenyuan", "Formzuzhishangdian", "FormHelp", "FormShuru",
            "FormAdvert", "Paimaishuru", "KuafuPaimaishuru", "Yikoujiashuru", "Formshare", "FormDialog",
        ];
        using var game = TestGame.InTown(role => role.WithLevel(99));
        List<string> unexplained = [];
        foreach (var row in GameEntry.DataTable.Sys_UIFormDBModel.GetList())
        {
            if (GameEntry.UI.OpenUIForm<UIBase>(row.AssetPath_Chinese, null) is not { } form) continue;
            CloseDialogsBefore(form);
            if (form.Node.GetInChildren<SheetFrame>() is not null)
            {
                if (!game.CanTap("Help")) unexplained.Add(row.AssetPath_Chinese);
                else if (game.Tap("Help").Settle().Shows("暂无说明")) Assert.Fail($"{row.AssetPath_Chinese} has no help text");
            }

            GameEntry.UI.GetUIForm<FormHelp>()?.Close();
            form.Close();
            game.Settle();
        }

        Assert.Equal(withoutRules.Order(), unexplained.Order());

        // Some forms greet a role that lacks what they need with a dialog, which stands in front of the help.
        void CloseDialogsBefore(UIBase form)
        {
            game.Settle();
            while (GameEntry.UI.GetUIForm<FormDialog>() is { IsActive: true } dialog && dialog != form) dialog.Close();
        }
    }
}
