namespace Inkpeak.Tools;

/// <summary>The way through the screens before play, by mouse and keyboard.</summary>
public static class TitleSteps
{
    extension(HeadlessGame game)
    {
        public HeadlessGame ChooseZone() => game.Tap($"{GameEntry.DataTable.clientzoneDBModel.GetList()[0].name}(空闲)");

        public HeadlessGame TypeLogin(string account, string password) =>
            game.Tap("请输入账号").Type(account).Press(Key.Tab).Type(password).Press(Key.Enter).Settle();
    }
}
