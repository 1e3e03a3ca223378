/*
 * Pairs a unit id with a tag and a set of nullable payloads, so that different kinds of change can
 * share the one ordered list in PshStateData. IOCPTool leaves null members out of the JSON, so an
 * unused payload adds nothing to a frame and reads back as null. Whoever fills an item must keep
 * tag and payload in step, as the setters are independent.
 */
namespace Inkpeak.Game.Protocol;

/// <summary>One change of one unit; <see cref="pushType"/> says which of the other members is filled.</summary>
public sealed class StateItem : IRecord
{
    public long uid { get; set; }
    public PushType pushType { get; set; }
    public AOIItem? aoiItem { get; set; }
    public MoveItem? moveItem { get; set; }
    public SkillItem? skillItem { get; set; }
    public HPDamageItem? hpDamageItem { get; set; }
    public UnitStateItem? unitStateItem { get; set; }
    public ZhongduState? zhongduState { get; set; }
    public FengxueState? fengxueState { get; set; }
    public LiuxueState? liuxueState { get; set; }
    public NeishangState? neishangState { get; set; }
    public GuijiaState? guijiaState { get; set; }
    public RuohuaState? ruohuaState { get; set; }
    public Guanghuan? guanghuan { get; set; }
    public NeidanState? neidanState { get; set; }
    public ZhensheState? zhensheState { get; set; }
    public ZhenfaItem? zhenfaItem { get; set; }
    public MofadunState? MofadunState { get; set; }
    public TiaoziState? TiaoziState { get; set; }
    public ChibangState? ChibangState { get; set; }
    public ChenghaoState? ChenghaoState { get; set; }
    public ShizhuangState? ShizhuangState { get; set; }
}
