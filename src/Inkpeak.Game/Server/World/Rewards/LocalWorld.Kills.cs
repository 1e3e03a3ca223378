namespace Inkpeak.Game.Server;

/// <summary>What a kill brings: experience and levels, gold, the bestiary and drops.</summary>
public sealed partial class LocalWorld
{
    public void AddPlayerExp(int exp)
    {
        Attributes.exp = Amounts.Add(Attributes.exp, exp);
        server.NoteProgress();
        CheckLevelUp();
        server.PushExp();
    }

    /// <summary>Turns experience into levels. The table's last row is the highest level.</summary>
    public void CheckLevelUp()
    {
        var levels = Tables.lvlDBModel;
        while (levels.GetDic(Attributes.level) is { } row && row != levels.GetList()[^1] && Attributes.exp >= row.jingyan)
        {
            server.Handlers.Tianjiashuzhi(AchievementIds.LevelUps);
            var (baseHp, baseMp) = (Attributes.BaseHp + LevelRules.HpPerLevel, Attributes.BaseMp + LevelRules.MpPerLevel);
            server.UpdatePlayerLevel(Attributes.level + 1, Attributes.exp - row.jingyan, baseHp, baseMp);
            server.PushExp();
            server.PushHpMp();
        }
    }

    private void MonsterDeath(Monster monster)
    {
        // The killing blow must reach the client while it still has the monster to show it on.
        FlushState();

        var row = monster.Row;
        server.NoteProgress();
        monster.Die();
        pendingState.Death(monster.uid, Role.uid);
        PushGone(monster.uid);

        if (row.exp >= 1) AddPlayerExp(server.Stats.WithExpBonus(row.exp));
        if (row.dedaojinbi >= 1 && Dice.OneIn(row.dedaojinbijilv))
        {
            server.AddGold(row.dedaojinbi);
            server.PushJinbi();
        }

        server.Handlers.Tianjiashuzhi(AchievementIds.MonstersKilled);
        if (monster.isBoss) server.Handlers.Tianjiashuzhi(AchievementIds.BossesKilled);
        CountInBestiary(row.Id);
        if (row.diaoluoId >= 1) GrantDrops(row.diaoluoId);
    }

    private void CountInBestiary(int crowdId)
    {
        if (Tables.guaitujianDBModel.GetDic(crowdId) is not { } row) return;
        var bestiary = Attributes.guaitujiDic;
        if (!bestiary.TryGetValue(crowdId, out var entry)) bestiary[crowdId] = new TujiCls { yishageshu = 1 };
        else if (entry.yishageshu < row.geshu) entry.yishageshu++;

        server.Handlers.PushTujian();
        server.Handlers.CheckValueAchievement(AchievementIds.BestiaryEntries, bestiary.Count);
    }

    /// <summary>
    /// Drops go straight into the bag: materials as the rows are walked, then the pieces, which take their ids in that
    /// order once the walk is done.
    /// </summary>
    private void GrantDrops(int group)
    {
        List<ItemCls>? pieces = null;
        foreach (var drop in Tables.DiaoluoDBModel.GetList())
        {
            if (drop.diaoluoId != group || !DropRoll.Falls(drop)) continue;
            if (Tables.itemDBModel.GetDic(drop.wupin) is not { } item) continue;
            if (item.type != ItemTypes.Equipment)
            {
                server.AddMaterial(item.Id, 1);
                continue;
            }

            var piece = server.CreateItem(item.Id, numbered: false);
            DropRoll.Embellish(piece, Tables.mingwenDBModel.GetList(), withPlusLevel: stage?.Scene.type == StageTypes.Rebirth);
            (pieces ??= []).Add(piece);
        }

        foreach (var piece in pieces ?? [])
        {
            piece.Id = server.NextItemId();
            server.AddPiece(piece);
        }
    }
}
