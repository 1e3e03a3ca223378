namespace Inkpeak.Tools;

/// <summary>Uses up what is simply good to use.</summary>
public sealed class Unpacking(Player player) : Habit(player, everySeconds: 600)
{
    protected override void Practise()
    {
        Use("chests", ItemIds.Chest);
        Use("experience pills", ItemIds.ExperienceScroll);
        Use("talent fruit", ItemIds.TalentPoint);
    }
}
