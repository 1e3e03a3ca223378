namespace Inkpeak.Game.Frontend;

/// <summary>What the administrator console can ask of a server; the numbers travel in <see cref="GMmingling.zhiling"/>.</summary>
public enum AdminInstruction
{
    Grant = 1,
    CleanUp = 2,
    Mail = 3,
    PersonalMail = 5,
    LiftBan = 6,
    Whitelist = 7,
    CountOnline = 8,
    SendAi = 9,
    Withdraw = 10,
}
