namespace Inkpeak.Game.Tests;

/// <summary>Each monster is known by its outline: no recolour stands in for a kin or a neighbour.</summary>
public sealed class MonsterOutlineTests
{
    private const int Side = 200;
    private const float Tall = 150;

    // Two outlines that share more than this of what either covers read as one; a mere recolour shares all of it.
    private const double SameOutline = 0.9;

    [Fact]
    public void Monsters_that_share_a_model_or_a_region_differ_in_outline()
    {
        var monsters = Shipped.Tables.guaiDBModel.GetList();
        var regions = Shipped.Stages
            .SelectMany(stage => CommaList.Groups(stage.shuaguai).Select(group => (group.Id, Region: RegionOf(stage))))
            .ToLookup(spawn => spawn.Id, spawn => spawn.Region);
        var outlines = monsters.ToDictionary(row => row.Id, row => Outline(MonsterLooks.Figure(row.moxing, row.Id)!));

        var alike = new List<string>();
        foreach (var (index, one) in monsters.Index())
        {
            foreach (var other in monsters.Skip(index + 1))
            {
                var neighbours = one.moxing == other.moxing || regions[one.Id].Intersect(regions[other.Id]).Any();
                var shared = outlines[one.Id].Overlap(outlines[other.Id]);
                if (neighbours && shared > SameOutline) alike.Add($"{one.name} and {other.name}: {shared:P0}");
            }
        }

        Assert.True(alike.Count == 0, string.Join('\n', alike));
    }

    private static string RegionOf(Sys_SceneEntity stage) => stage.SceneName.Split('-')[0];

    /// <summary>What a figure at rest covers, drawn to one height with its feet at one place.</summary>
    private static Silhouette Outline(IFigure figure) => Silhouette.Of(Side, canvas =>
    {
        canvas.Translate(Side / 2f, Side - 10);
        canvas.Scale(Tall / figure.Height);
        figure.Draw(canvas, default, null);
    });
}
