namespace Inkpeak.Game.Systems;

// Random names for the naming form.
public sealed partial class MainSys
{
    private const string surnameList =
        "赵钱孙李周吴郑王冯陈褚卫蒋沈韩杨朱秦尤许何吕施张孔曹严华金魏陶姜戚谢邹喻柏水窦章云苏潘葛奚范彭郎鲁韦"
        + "昌马苗凤花方俞任袁柳邓鲍史唐费廉岑薛雷贺倪汤滕殷罗毕郝邬安常乐于时傅皮卞齐康伍余元卜顾孟平黄和穆萧尹";

    // A character that is listed twice is drawn twice as often.
    private const string givenNameList =
        "志平峰洪破风问天明群国瑛蓉英玉儿剑傲鹰雪龙虎云霜月梦寒翠蕾雁清远舟澜川岚松竹溪泉星辰河海岳山青白墨羽"
        + "飞鸿鹤鸣啸吟歌书琴砚秋春晓暮晴雨烟霞虹露冰若如亦之子思念怀望归行逸然宁静安和景承修真玄灵妙芷兰荷薇棠"
        + "瑶璃珩瑾瑜钧锋铮烈昭朗旭曜渊泽沐涵凌惊听知初长千一云风月雪剑天清青寒霜星羽若子云风月山玉明秋然之逸尘";

    /// <summary>A surname and two or three more characters.</summary>
    public string GenerateRandomName() =>
        Draw(surnameList) + string.Concat(Enumerable.Range(0, RandomHelper.Range(2, 4)).Select(_ => Draw(givenNameList)));

    private static char Draw(string characters) => characters[RandomHelper.Range(0, characters.Length)];
}
