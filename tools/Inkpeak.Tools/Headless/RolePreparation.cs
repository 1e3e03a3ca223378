namespace Inkpeak.Tools;

/// <summary>Words for setting up a role before it is saved and logged in.</summary>
public static class RolePreparation
{
    extension(RoleData role)
    {
        /// <summary>The bag and then the warehouse.</summary>
        public IEnumerable<ItemCls> Entries => role.bagcls.ItemList.Concat(role.bagcls.QianzhuangItemList);

        public RoleData With(Action<Shuxingcls> change)
        {
            change(role.shuxingcls);
            return role;
        }

        public RoleData WithLevel(int level) => role.With(stats => stats.level = level);

        public RoleData WithGold(int gold) => role.With(stats => stats.jinbi = gold);

        public RoleData WithIngots(int ingots) => role.With(stats => stats.yuanbao = ingots);

        /// <summary>Adds a stack of that size, or that many pieces of equipment.</summary>
        public RoleData WithItem(int itemId, int count = 1, Action<ItemCls>? change = null)
        {
            var row = Shipped.Tables.itemDBModel.GetDic(itemId)
                ?? throw new ArgumentException($"There is no item {itemId}.", nameof(itemId));
            var isPiece = row.type == ItemTypes.Equipment;
            var lastId = role.bagcls.ItemList.Select(item => item.Id).DefaultIfEmpty().Max();
            for (var i = 1; i <= (isPiece ? count : 1); i++)
            {
                var item = new ItemCls
                {
                    Id = lastId + i,
                    ItemId = itemId,
                    ItemType = row.type,
                    weizhi = row.Weizhi,
                    ItemNum = isPiece ? 1 : count,
                };
                change?.Invoke(item);
                role.bagcls.ItemList.Add(item);
            }
            return role;
        }

        /// <summary>Adds a piece of equipment and puts it on.</summary>
        public RoleData Wearing(int itemId, Action<ItemCls>? change = null) => role.WithItem(itemId, 1, piece =>
        {
            piece.Iszhuangbei = true;
            role.shuxingcls.SetShuxingFieldInt(RoleFields.WornField(piece.weizhi), piece.Id);
            change?.Invoke(piece);
        });

        /// <summary>Adds skills at their first level, equipped.</summary>
        public RoleData WithSkills(params int[] skillIds)
        {
            role.skillcls.skillList.AddRange(
                skillIds.Select(id => new Skilljiegou { skillID = id, level = 1, Iszhuangbei = true }));
            return role;
        }

        /// <summary>Takes away even the skill that a new role begins with.</summary>
        public RoleData WithoutSkills()
        {
            role.skillcls.skillList.Clear();
            return role;
        }

        /// <summary>
        /// Sets every achievement's counter (0 where none is given), claimed at each target it reached but, for the rows
        /// named <paramref name="unclaimed"/>, the last.
        /// </summary>
        public RoleData WithAchievements(IReadOnlyDictionary<int, int> counts, params int[] unclaimed)
        {
            foreach (var row in Shipped.Tables.chengjiuDBModel.GetList())
            {
                var progress = new ChengjiuCls { Xianzaizhi = counts.GetValueOrDefault(row.Id) };
                while (row.IsClaimable(progress)) progress.LingquCishu++;
                if (unclaimed.Contains(row.Id) && progress.LingquCishu > 0) progress.LingquCishu--;
                role.taskcls.Chengjius[row.Id] = progress;
            }
            return role;
        }

        public int CountOf(int itemId) => role.bagcls.ItemList.CountOf(itemId);
    }
}
