namespace Inkpeak.Game.Frontend;

/// <summary>The HUD's lower right corner: the plain attack, two arcs of skills around it, and the potions.</summary>
internal static class CombatCluster
{
    private const float AttackSide = 196;
    private const float SkillSide = 128;
    private const float PotionSide = 100;
    private const float InnerArc = 184;
    private const float OuterArc = 324;

    public static Node Build() => Layers(
            Place(new SkillBtn(SkillBtnType.putong), AttackSide, 0, 0),
            OnArc(new SkillBtn(SkillBtnType.yi), InnerArc, 188),
            OnArc(new SkillBtn(SkillBtnType.er), InnerArc, 136),
            OnArc(new SkillBtn(SkillBtnType.sa), InnerArc, 84),
            OnArc(new SkillBtn(SkillBtnType.si), OuterArc, 167),
            OnArc(new SkillBtn(SkillBtnType.wu), OuterArc, 140),
            OnArc(new SkillBtn(SkillBtnType.shizhuang), OuterArc, 113),
            OnArc(new NuSkillBtn(), OuterArc, 86),
            Place(new chiyaoyaoScript(ChiyaoyaoType.xueyao), PotionSide, -452, -36),
            Place(new chiyaoyaoScript(ChiyaoyaoType.lanyao), PotionSide, -342, -36),
            Place(new chiyaoyaoScript(ChiyaoyaoType.xiaotaiyang), PotionSide, -562, -36),
            Place(new chiyaoyaoScript(ChiyaoyaoType.dataiyang), PotionSide, -452, 90))
        .Square(AttackSide);

    private static Node OnArc(CombatButton button, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Place(button, SkillSide, radius * cos, radius * sin);
    }

    private static Node Place(CombatButton button, float side, float x, float y) =>
        new Node().Square(side).At(x, y).Carrying(button);
}
