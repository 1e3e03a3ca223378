namespace Inkpeak.Game.Protocol;

/// <summary>A role's attributes, currencies and feature progress. Case matters: yij is not Yij, and wuj is not Wuj.</summary>
public sealed class Shuxingcls : IRecord
{
    public int level { get; set; }

    /// <summary>Experience inside the current level.</summary>
    public int exp { get; set; }

    /// <summary>Maximum hit points.</summary>
    public int BaseHp { get; set; }

    /// <summary>Maximum mana.</summary>
    public int BaseMp { get; set; }

    public int Hp { get; set; }
    public int Mp { get; set; }

    /// <summary>Attack.</summary>
    public int gongji { get; set; }

    /// <summary>Magic attack.</summary>
    public int fagong { get; set; }

    /// <summary>Defence.</summary>
    public int fangyu { get; set; }

    /// <summary>Magic defence.</summary>
    public int moyu { get; set; }

    /// <summary>Speed.</summary>
    public int sudu { get; set; }

    /// <summary>Gold.</summary>
    public int jinbi { get; set; }

    /// <summary>Premium currency.</summary>
    public int yuanbao { get; set; }

    /// <summary>Bound premium currency.</summary>
    public int bangdingyuanbao { get; set; }

    /// <summary>Premium currency spent today.</summary>
    public int xiaofeizhi { get; set; }

    // Instance ids worn (0 = empty): head, weapon, neck, wrist, clothes, medal, ring, shoes, ninth slot, belt.
    public int tou { get; set; }
    public int wu { get; set; }
    public int jing { get; set; }
    public int shouzhuo { get; set; }
    public int yi { get; set; }
    public int xunzhang { get; set; }
    public int jiezi { get; set; }
    public int xie { get; set; }
    public int moxue { get; set; }
    public int yaodai { get; set; }

    // Multipliers of movement, attack speed, experience and acupoints; only kept in the save file.
    public int jiabeiyisu { get; set; }
    public int jiabeigongsu { get; set; }
    public int jiabeiExp { get; set; }
    public int jiabeixuedian { get; set; }

    /// <summary>Time of the last daily sign-in.</summary>
    public DateTime qiandaoTime { get; set; }

    /// <summary>Days signed in.</summary>
    public int qiandaoTianshu { get; set; }

    /// <summary>Rewarded adverts claimed today.</summary>
    public int adCount { get; set; }

    /// <summary>Offline time, in minutes.</summary>
    public long lixianTime { get; set; }

    /// <summary>Time of going offline.</summary>
    public DateTime xiaxianshijian { get; set; }

    /// <summary>Guardians that the role may field.</summary>
    public int Shouhuzheshuliang { get; set; }

    /// <summary>Efficiency.</summary>
    public int xiaolv { get; set; }

    // Gambling hall: units held of goods 1 to 10.
    public int Duchangyi { get; set; }
    public int Duchanger { get; set; }
    public int Duchangsan { get; set; }
    public int Duchangsi { get; set; }
    public int Duchangwu { get; set; }
    public int Duchangliu { get; set; }
    public int Duchangqi { get; set; }
    public int Duchangba { get; set; }
    public int Duchangjiu { get; set; }
    public int Duchangshi { get; set; }

    // Gambling hall: unit prices of goods 1 to 10, in premium currency.
    public int Duchangjiage1 { get; set; }
    public int Duchangjiage2 { get; set; }
    public int Duchangjiage3 { get; set; }
    public int Duchangjiage4 { get; set; }
    public int Duchangjiage5 { get; set; }
    public int Duchangjiage6 { get; set; }
    public int Duchangjiage7 { get; set; }
    public int Duchangjiage8 { get; set; }
    public int Duchangjiage9 { get; set; }
    public int Duchangjiage10 { get; set; }

    /// <summary>Whether the tutorial is still to be shown.</summary>
    public bool Isyingdao { get; set; }

    /// <summary>UTC time of the last free lottery draw.</summary>
    public DateTime lastFreeDrawDate { get; set; }

    /// <summary>Lottery refreshes today.</summary>
    public int Shuaxincishu { get; set; }

    /// <summary>Lottery draws today.</summary>
    public int Choujiangcishu { get; set; }

    /// <summary>The current lottery wheel.</summary>
    public SavedLotteryWheel lotteryWheel { get; set; } = new();

    // Enhancement levels: head, weapon, neck, wrist, clothes, ring, shoes, belt.
    public int touj { get; set; }
    public int wuj { get; set; }
    public int jingj { get; set; }
    public int shouzhuoj { get; set; }
    public int yij { get; set; }
    public int jiej { get; set; }
    public int xiej { get; set; }
    public int yaodaij { get; set; }

    // Deification levels of the same slots.
    public int stouj { get; set; }
    public int swuj { get; set; }
    public int sjingj { get; set; }
    public int sshouzhuoj { get; set; }
    public int syij { get; set; }
    public int sjiej { get; set; }
    public int sxiej { get; set; }
    public int syaodaij { get; set; }

    // Cutting.
    public int qiegeLvl { get; set; }
    public int qiegeExp { get; set; }

    // Fighting strength, the second track of cutting.
    public int douliLvl { get; set; }
    public int douliExp { get; set; }

    /// <summary>Mining runs started today.</summary>
    public int wakangCishu { get; set; }

    /// <summary>Whether a mining run is in progress.</summary>
    public bool IsWakuangzhong { get; set; }

    /// <summary>Seconds left in the mining run.</summary>
    public int shengyushijian { get; set; }

    /// <summary>Current mine, 1 to 4 (0 = none).</summary>
    public int dangqiankuang { get; set; }

    /// <summary>Whether an alchemy run is in progress.</summary>
    public bool IsLiandanzhong { get; set; }

    /// <summary>Seconds left in the alchemy run.</summary>
    public int Liandanshengyushijian { get; set; }

    /// <summary>Alchemy success rate.</summary>
    public float Liandanchenggonglv { get; set; }

    /// <summary>Rebirths.</summary>
    public int zhuanshencishu { get; set; }

    /// <summary>Cultivation breakthroughs.</summary>
    public int Xiuzhencishu { get; set; }

    /// <summary>Bestiary, by monster id.</summary>
    public Dictionary<int, TujiCls> guaitujiDic { get; set; } = [];

    /// <summary>Item ids deposited in the collection.</summary>
    public List<int> YishoujiList { get; set; } = [];

    /// <summary>Collection rewards claimed.</summary>
    public List<int> YilingquList { get; set; } = [];

    /// <summary>Highest tower floor cleared.</summary>
    public int Pata { get; set; }

    /// <summary>Time of the last guild sign-in.</summary>
    public DateTime Zuzhiqiandao { get; set; }

    // Levels of the five cave buildings, in the order of DongfuType.
    public int shenyaolvl { get; set; }
    public int cangkulvl { get; set; }
    public int gongjulvl { get; set; }
    public int fuyuanlvl { get; set; }
    public int xiuzhenlvl { get; set; }

    // Seconds left of each building's upgrade (0 = none running).
    public int shenyaosjsj { get; set; }
    public int cangkusjsj { get; set; }
    public int gongjusjsj { get; set; }
    public int fuyuansjsj { get; set; }
    public int xiuzhensjsj { get; set; }

    // Seconds left before each building's next harvest.
    public int shenyaoshsj { get; set; }
    public int cangkushsj { get; set; }
    public int gongjushsj { get; set; }
    public int fuyuanshsj { get; set; }
    public int xiuzhenshsj { get; set; }

    /// <summary>Banned.</summary>
    public bool Isfenghao { get; set; }

    /// <summary>On the allow list.</summary>
    public bool Isbaimingdan { get; set; }

    // Levels of the twelve earthly branches.
    public int Zij { get; set; }
    public int Chouj { get; set; }
    public int Yingj { get; set; }
    public int Mouj { get; set; }
    public int Chenj { get; set; }
    public int Yij { get; set; }
    public int Wuj { get; set; }
    public int Weij { get; set; }
    public int Shenj { get; set; }
    public int Youj { get; set; }
    public int Xuj { get; set; }
    public int Haij { get; set; }

    // Levels of the ten heavenly stems.
    public int jiad { get; set; }
    public int yid { get; set; }
    public int bingd { get; set; }
    public int dingd { get; set; }
    public int wud { get; set; }
    public int jid { get; set; }
    public int gengd { get; set; }
    public int xind { get; set; }
    public int rend { get; set; }
    public int guid { get; set; }

    // Levels of the twelve zodiac signs.
    public int Sx1 { get; set; }
    public int Sx2 { get; set; }
    public int Sx3 { get; set; }
    public int Sx4 { get; set; }
    public int Sx5 { get; set; }
    public int Sx6 { get; set; }
    public int Sx7 { get; set; }
    public int Sx8 { get; set; }
    public int Sx9 { get; set; }
    public int Sx10 { get; set; }
    public int Sx11 { get; set; }
    public int Sx12 { get; set; }

    /// <summary>Talent positions, in the order in which they were lit.</summary>
    public List<int> TianfuList { get; set; } = [];

    /// <summary>Unspent talent points.</summary>
    public int Tianfudian { get; set; }

    // Inner elixir.
    public int NeidanLvl { get; set; }
    public int NeidanExp { get; set; }

    // Magic treasure.
    public int FabaoLvl { get; set; }
    public int FabaoExp { get; set; }

    /// <summary>Seconds left in experience instances; -1 once they ran out inside one.</summary>
    public float yongjiukafubenjishi { get; set; }

    // Levels of the mount's parts: saddle, crest, stirrups, bit, shoes.
    public int maan { get; set; }
    public int maguan { get; set; }
    public int madeng { get; set; }
    public int mazui { get; set; }
    public int mazhang { get; set; }

    // Only kept in the save file: the running buffs live in the stage world.
    public float gongjiBuff { get; set; }
    public float mofaBuff { get; set; }
    public float daoshuBuff { get; set; }

    /// <summary>Uses today of the limited experience elixir.</summary>
    public int jingyidanCishu { get; set; }

    /// <summary>Wings owned, by id.</summary>
    public Dictionary<int, ChibangCls> chibangDict { get; set; } = [];

    /// <summary>Wings worn (0 = none).</summary>
    public int currentChibangId { get; set; }

    /// <summary>Titles owned.</summary>
    public List<int> chenghaoList { get; set; } = [];

    /// <summary>Title worn (0 = none).</summary>
    public int currentChenghaoId { get; set; }

    /// <summary>Costumes owned, by id.</summary>
    public Dictionary<int, ShizhuangCls> shizhuangDict { get; set; } = [];

    /// <summary>Costume worn (0 = none).</summary>
    public int currentShizhuangId { get; set; }

    /// <summary>Expiry of the costume resonance, in Unix seconds.</summary>
    public long shizhuangGongmingExpireTime { get; set; }

    /// <summary>Gold spent in total.</summary>
    public int jinbiXiaofeiZhi { get; set; }

    /// <summary>Seconds left in each boss instance, by stage id.</summary>
    public Dictionary<int, float> BOSSjishiDic { get; set; } = [];

    /// <summary>
    /// Null in saves of the first format. Their attack and defences hold the upper bounds rolled on the worn pieces
    /// besides the role's own values, and nothing else of any bonus.
    /// </summary>
    public AppliedBonus? appliedBonus { get; set; }
}
