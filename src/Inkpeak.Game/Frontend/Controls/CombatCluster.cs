namespace Inkpeak.Game.Frontend;

/// <summary>
/// The HUD's lower right corner: the plain attack, two arcs of skills around it, and the potions in a block to the left.
/// Every button has a place of its own, whether its slot is filled or not, and no two touch, the rage skill's blaze
/// included. Places are in canvas units from the attack's centre, y up.
/// </summary>
internal static class CombatCluster
{
    private const float AttackSide = 196;
    private const float SkillSide = 128;
    private const float PotionSide = 100;
    private const float InnerArc = 196;
    private const float OuterArc = 352;

    // The potions stand in two columns, reds on the left, clear of the outer arc and of the joystick.
    private const float BluesX = -480;
    private const float RedsX = -592;
    private const float LowerRowY = -48;
    private const float UpperRowY = 82;

    public static Node Build() => Layers(
            Place(new SkillBtn(SkillBtnType.putong), AttackSide, 0, 0),
            OnArc(new SkillBtn(SkillBtnType.yi), InnerArc, 180),
            OnArc(new SkillBtn(SkillBtnType.er), InnerArc, 132),
            OnArc(new SkillBtn(SkillBtnType.sa), InnerArc, 84),
            OnArc(new SkillBtn(SkillBtnType.si), OuterArc, 172),
            OnArc(new SkillBtn(SkillBtnType.wu), OuterArc, 146),
            OnArc(new SkillBtn(SkillBtnType.shizhuang), OuterArc, 120),
            OnArc(new NuSkillBtn(), OuterArc, 92),
            Place(new chiyaoyaoScript(ChiyaoyaoType.xueyao), PotionSide, RedsX, LowerRowY),
            Place(new chiyaoyaoScript(ChiyaoyaoType.lanyao), PotionSide, BluesX, LowerRowY),
            Place(new chiyaoyaoScript(ChiyaoyaoType.xiaotaiyang), PotionSide, RedsX, UpperRowY),
            Place(new chiyaoyaoScript(ChiyaoyaoType.dataiyang), PotionSide, BluesX, UpperRowY))
        .Square(AttackSide);

    private static Node OnArc(CombatButton button, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Place(button, SkillSide, radius * cos, radius * sin);
    }

    private static Node Place(CombatButton button, float side, float x, float y) =>
        new Node().Square(side).At(x, y).Carrying(button);
}
