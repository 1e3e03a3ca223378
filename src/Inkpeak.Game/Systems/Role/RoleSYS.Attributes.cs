/*
 * Mirrors the role's figures from six server pushes. Pshshuxing brings the whole sheet, while the
 * others each bring one group: experience, gold, ingots, hit points and mana, or worn pieces. Each
 * handler stores its figures first and then raises events that carry no values, so listeners read
 * these properties. InitAttributes has to run before any of these pushes is dispatched, and until
 * one arrives the figures hold their defaults, so a 0 can also mean that nothing is known yet.
 */
namespace Inkpeak.Game.Systems;

// The role's figures, as the server last pushed them.
public sealed partial class RoleSYS
{
    /// <summary>
    /// Changes together with exp, through TakeLevel, on both the experience push and the full one.
    /// </summary>
    public int level { get; private set; }
    public int exp { get; private set; }
    public int hp { get; private set; }
    public int mp { get; private set; }
    public int basehp { get; private set; }
    public int basemp { get; private set; }
    public float moveSpeed { get; private set; }

    // Gold, ingots, bound ingots and smelting points.
    public int jinbi { get; private set; }
    public int yuanbao { get; private set; }
    public int bangdingyuanbao { get; private set; }
    /// <summary>
    /// Two pushes write this: the full one gives it a figure of its own, and the gold push
    /// overwrites it with the gold. After a full push with 500 gold and 20 points it is 20; a gold
    /// push of 600 then makes both 600. As a float it holds every whole number exactly only up to
    /// 16,777,216.
    /// </summary>
    public float rongludianshu { get; private set; }

    // Lower (x) and upper (s) bounds: attack, defence, magic defence, Taoist attack, magic.
    public int gongjix { get; private set; }
    public int gongjis { get; private set; }
    public int fangyux { get; private set; }
    public int fangyus { get; private set; }
    public int moyux { get; private set; }
    public int moyus { get; private set; }
    public int daoshux { get; private set; }
    public int daoshus { get; private set; }
    public int mofax { get; private set; }
    public int mofas { get; private set; }

    // Luck, combat power, and the regeneration of hit points and of mana.
    public int xinyun { get; private set; }
    public int zhanli { get; private set; }
    public int huixue { get; private set; }
    public int huilan { get; private set; }

    // The instance id of the piece worn in each slot; 0 for none.
    public int tou { get; private set; }
    /// <summary>
    /// The ten ids are replaced together, by the equipment push or the full one, so WornIn does not
    /// mix two pushes.
    /// </summary>
    public int jing { get; private set; }
    public int wu { get; private set; }
    public int shouzhuo { get; private set; }
    public int yi { get; private set; }
    public int xunzhang { get; private set; }
    public int jiezi { get; private set; }
    public int xie { get; private set; }
    public int moxue { get; private set; }
    public int yaodai { get; private set; }

    /// <summary>Days signed in.</summary>
    public int qiandaoTianshu { get; private set; }

    /// <summary>The last sign-in.</summary>
    public DateTime qiandaoTime { get; private set; }
    /// <summary>Adverts watched today.</summary>
    public int Adcount { get; private set; }

    /// <summary>The instance id of the piece worn in one of <see cref="EquipSlots"/>; 0 for none.</summary>
    public int WornIn(int slot) => slot switch
    {
        EquipSlots.Head => tou,
        EquipSlots.Necklace => jing,
        EquipSlots.Weapon => wu,
        EquipSlots.Wrist => shouzhuo,
        EquipSlots.Clothes => yi,
        EquipSlots.Medal => xunzhang,
        EquipSlots.Ring => jiezi,
        EquipSlots.Shoes => xie,
        EquipSlots.Moxue => moxue,
        EquipSlots.Belt => yaodai,
        _ => 0,
    };

    /// <summary>
    /// Registering by body type means that a message without its body is logged and dropped
    /// earlier, so these handlers use the push without a null check.
    /// </summary>
    private void InitAttributes()
    {
        var net = GameEntry.netSvc;
        net.RegistHandler<Pshshuxing>(CMD.pshshuxing, Pshshuxing);
        net.RegistHandler<Pshjingbi>(CMD.pshjingbi, Pshjingbi);
        net.RegistHandler<Pshyuanbao>(CMD.pshyuanbao, Pshyuanbao);
        net.RegistHandler<Pshhpmp>(CMD.pshhpmp, Pshhpmp);
        net.RegistHandler<Pshshenchuan>(CMD.pshshenchuan, Pshshenchuan);
        net.RegistHandler<PshExp>(CMD.pshExp, Pshexp);
    }

    private void TakeLevel(int newLevel, int newExp)
    {
        // Has to come before the assignment, which overwrites the old level. The first push is
        // logged too, unless it brings level 0.
        if (newLevel != level) Log.Info($"{Name} is at level {newLevel}.");
        (level, exp) = (newLevel, newExp);
    }

    private void Pshexp(PshExp push)
    {
        TakeLevel(push.level, push.exp);
        GameEntry.MainSys.FlashExp();
    }

    private void Pshhpmp(Pshhpmp push)
    {
        (hp, mp, basehp, basemp) = (push.hp, push.mp, push.basehp, push.basemp);
        GameEntry.MainSys.FlashHpMp();
    }

    private void Pshyuanbao(Pshyuanbao push)
    {
        (yuanbao, bangdingyuanbao) = (push.yuanbao, push.bangdingyuanbao);
        // Money has no event of its own: ingots and gold are announced with FlashHpMp, so whatever
        // shows them must listen for that.
        GameEntry.MainSys.FlashHpMp();
    }

    private void Pshjingbi(Pshjingbi push)
    {
        // The server counts gold as smelting points, and this push has no figure of its own for them.
        rongludianshu = jinbi = push.jinbi;
        GameEntry.MainSys.FlashHpMp();
    }

    /// <summary>
    /// Only the worn pieces change here; the bounds and combat power keep their values until a full
    /// push brings new ones.
    /// </summary>
    private void Pshshenchuan(Pshshenchuan push)
    {
        (tou, jing, wu, shouzhuo, yi) = (push.tou, push.jing, push.wu, push.shouzhuo, push.yi);
        (xunzhang, jiezi, xie, moxue, yaodai) = (push.xunzhang, push.jiezi, push.xie, push.moxue, push.yaodai);
        GameEntry.EvtSvc.SendEvt(EvtID.Flashshuxing);
    }

    private void Pshshuxing(Pshshuxing push)
    {
        TakeLevel(push.level, push.exp);
        moveSpeed = push.MoveSpeed;
        (hp, mp, basehp, basemp) = (push.hp, push.mp, push.basehp, push.basemp);
        (jinbi, yuanbao, bangdingyuanbao, rongludianshu) = (push.jinbi, push.yuanbao, push.bangdingyuanbao, push.Rongludianshu);
        (tou, jing, wu, shouzhuo, yi) = (push.tou, push.jing, push.wu, push.shouzhuo, push.yi);
        (xunzhang, jiezi, xie, moxue, yaodai) = (push.xunzhang, push.jiezi, push.xie, push.moxue, push.yaodai);
        (gongjix, gongjis, mofax, mofas) = (push.gongjix, push.gongjis, push.mofax, push.mofas);
        (daoshux, daoshus) = (push.daoshux, push.daoshus);
        (fangyux, fangyus, moyux, moyus) = (push.fangyux, push.fangyus, push.moyux, push.moyus);
        (xinyun, zhanli, huixue, huilan) = (push.xinyun, push.zhanli, push.huixue, push.huilan);
        (qiandaoTianshu, qiandaoTime, Adcount) = (push.qiandaoTianshu, push.qiandaoTime, push.adCount);

        // Without a scene this does nothing, and the speed is still kept in the property above.
        SceneCtrl.Instance?.moveSpeed = moveSpeed;
        // Must follow all the assignments, so that the view and the listeners redraw from one
        // complete sheet.
        OwnView?.Flash();
        GameEntry.EvtSvc.SendEvt(EvtID.Flashshuxing);
        // The full push also carries what the smaller pushes bring, so it raises their events as
        // well; otherwise displays that listen only for those would keep old figures.
        GameEntry.MainSys.FlashHpMp();
        GameEntry.MainSys.FlashExp();
    }
}
