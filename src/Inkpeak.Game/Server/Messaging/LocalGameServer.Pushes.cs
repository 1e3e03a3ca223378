namespace Inkpeak.Game.Server;

/// <summary>What the server tells the client. No message holds an object of the live role.</summary>
public sealed partial class LocalGameServer
{
    private const int PowerPerAttack = 10;

    /// <summary>The combat power that the player is shown.</summary>
    public int Power => Amounts.Clamp((long)PowerPerAttack * Shuxing.gongji);

    private PushDigest? digest;

    /// <summary>Hears every message as it leaves for the client, for tools that check what the replies said.</summary>
    public event Action<NetMsg>? Replying;

    public void SendToClient(NetMsg msg)
    {
        if (digest is not null)
        {
            digest.Add(msg);
            return;
        }

        Replying?.Invoke(msg);
        sendToClient(msg);
    }

    /// <summary>Sends a copy of the body, which may therefore be built from the role's own lists and records.</summary>
    public void Send(CMD cmd, IRecord? body = null) => SendToClient(new NetMsg(cmd, body?.DeepCopy()));

    /// <summary>A floating tip.</summary>
    public void SendTip(string tip) => Send(CMD.Tips, new Tips { neirong = tip });

    /// <summary>A dialog with a title and a text.</summary>
    public void Faduihuakuang(string biaoti, string neirong) =>
        Send(CMD.Duihuakang, new Duihuakuang { biaoti = biaoti, neirong = neirong });

    public void PushHpMp() =>
        Send(CMD.pshhpmp, new Pshhpmp { hp = Shuxing.Hp, mp = Shuxing.Mp, basehp = Shuxing.BaseHp, basemp = Shuxing.BaseMp });

    public void PushJinbi() => Send(CMD.pshjingbi, new Pshjingbi { jinbi = Shuxing.jinbi });

    public void PushYuanbao() =>
        Send(CMD.pshyuanbao, new Pshyuanbao { yuanbao = Shuxing.yuanbao, bangdingyuanbao = Shuxing.bangdingyuanbao });

    public void PushExp() => Send(CMD.pshExp, new PshExp { level = Shuxing.level, exp = Shuxing.exp });

    public void PushShenchuan() => Send(CMD.pshshenchuan, new Pshshenchuan
    {
        tou = Shuxing.tou,
        jing = Shuxing.jing,
        wu = Shuxing.wu,
        shouzhuo = Shuxing.shouzhuo,
        yi = Shuxing.yi,
        xunzhang = Shuxing.xunzhang,
        jiezi = Shuxing.jiezi,
        xie = Shuxing.xie,
        moxue = Shuxing.moxue,
        yaodai = Shuxing.yaodai,
    });

    public void PushSkill() =>
        Send(CMD.PshSkill, new PshSkill { skillIDs = Role.skillcls.skillList, nuSkillId = Role.skillcls.nuSkillId });

    public void PushBag() => Send(CMD.FlashBagrsp, new FlashBagrsp { itemList = Bag });

    public void PushQianzhuang() => Send(CMD.FlashQianzhuangrsp, new QianzhuangFlashBagrsp { QianzhuangItemList = Warehouse });

    /// <summary>Tells the client that a piece in the bag has changed.</summary>
    public void PushPiece(ItemCls piece) => Send(CMD.FlashZhuangbei, new Flashzhuangbei { itemCls = piece });

    /// <summary>The attribute sheet, recalculated first, so that it shows what combat uses.</summary>
    public void PushShuxing()
    {
        RecalcStats();
        pushedStats = Stats;
        Send(CMD.pshshuxing, new Pshshuxing
        {
            level = Shuxing.level,
            exp = Shuxing.exp,
            basehp = Shuxing.BaseHp,
            basemp = Shuxing.BaseMp,
            hp = Shuxing.Hp,
            mp = Shuxing.Mp,
            jinbi = Shuxing.jinbi,
            yuanbao = Shuxing.yuanbao,
            bangdingyuanbao = Shuxing.bangdingyuanbao,
            Rongludianshu = Shuxing.jinbi,
            gongjix = Stats.Gongji.Min,
            gongjis = Stats.Gongji.Max,
            fangyux = Stats.Fangyu.Min,
            fangyus = Stats.Fangyu.Max,
            moyux = Stats.Moyu.Min,
            moyus = Stats.Moyu.Max,
            daoshux = Stats.Daoshu.Min,
            daoshus = Stats.Daoshu.Max,
            mofax = Stats.Mofa.Min,
            mofas = Stats.Mofa.Max,
            xinyun = Stats.Xingyun,
            zhanli = Power,
            huixue = Stats.Huixue,
            huilan = Stats.Huilan,
            tou = Shuxing.tou,
            jing = Shuxing.jing,
            wu = Shuxing.wu,
            shouzhuo = Shuxing.shouzhuo,
            yi = Shuxing.yi,
            xunzhang = Shuxing.xunzhang,
            jiezi = Shuxing.jiezi,
            xie = Shuxing.xie,
            moxue = Shuxing.moxue,
            yaodai = Shuxing.yaodai,
            AttackSpeed = CastRules.BasicAttackSeconds,
            Attackfanwei = CastRules.BasicAttackReach,
            MoveSpeed = LocalWorld.PlayerMoveSpeed,
            qiandaoTime = Shuxing.qiandaoTime,
            qiandaoTianshu = Shuxing.qiandaoTianshu,
            adCount = Shuxing.adCount,
            lixianTime = Shuxing.lixianTime,
            Shouhuzheshuliang = Shuxing.Shouhuzheshuliang,
            Isyingdao = Shuxing.Isyingdao,
        });

        // The sheet of a beast that is not out follows from these figures.
        if (Role.zhaohuanshoucls.chongwus.Count > 0) PushPetListToClient();
    }

    public void PushDongfu() => Send(CMD.Pshdongfu, new Pshdongfu
    {
        shenyaolvl = Shuxing.shenyaolvl,
        cangkulvl = Shuxing.cangkulvl,
        gongjulvl = Shuxing.gongjulvl,
        fuyuanlvl = Shuxing.fuyuanlvl,
        xiuzhenlvl = Shuxing.xiuzhenlvl,
        shenyaosjsj = Shuxing.shenyaosjsj,
        cangkusjsj = Shuxing.cangkusjsj,
        gongjusjsj = Shuxing.gongjusjsj,
        fuyuansjsj = Shuxing.fuyuansjsj,
        xiuzhensjsj = Shuxing.xiuzhensjsj,
        shenyaoshsj = Shuxing.shenyaoshsj,
        cangkushsj = Shuxing.cangkushsj,
        gongjushsj = Shuxing.gongjushsj,
        fuyuanshsj = Shuxing.fuyuanshsj,
        xiuzhenshsj = Shuxing.xiuzhenshsj,
    });

    public void PushPetListToClient() => Handlers.PushPetList();

    private void PushRole()
    {
        var copy = Role.DeepCopy();
        copy.pass = "";
        SendToClient(new NetMsg(CMD.PshRoleDatas, new PshRoleDatas { roleDatas = copy }));
    }

    private void Refuse(CMD reply, ErrorCode reason) => SendToClient(new NetMsg(reply, reason));

    /// <summary>Shows why something cannot be done. Always false, so that a check can end with it.</summary>
    internal bool Refuse(string tip)
    {
        SendTip(tip);
        return false;
    }
}
