namespace Inkpeak.Game.Tests;

/// <summary>
/// Each monster is known by its outline: no recolour stands in for a kin or a neighbour, no boss is another one re-dressed,
/// and a boss grows with its strength.
/// </summary>
public sealed class MonsterOutlineTests
{
    private const int Side = 200;
    private const float Tall = 150;

    // Two outlines that share more than this of what either covers read as one; a mere recolour shares all of it.
    private const double SameOutline = 0.9;

    // Laid over each other as well as they go, two figures of one drawing match on more than this share of what either covers,
    // however they are dressed (a third to a half, when only crest, weapon and mantle differ); figures drawn apart match on a
    // fifth at most, where their colours happen to meet.
    private const double SameDrawing = 0.25;

    private static readonly List<guaiEntity> Monsters = Shipped.Tables.guaiDBModel.GetList();

    [Fact]
    public void Monsters_that_share_a_model_or_a_region_differ_in_outline()
    {
        var regions = Shipped.Stages
            .SelectMany(stage => CommaList.Groups(stage.shuaguai).Select(group => (group.Id, Region: RegionOf(stage))))
            .ToLookup(spawn => spawn.Id, spawn => spawn.Region);
        var outlines = Monsters.ToDictionary(row => row.Id, row => Outline(MonsterLooks.Figure(row.moxing, row.Id)!));

        var alike = new List<string>();
        foreach (var (index, one) in Monsters.Index())
        {
            foreach (var other in Monsters.Skip(index + 1))
            {
                var neighbours = one.moxing == other.moxing || regions[one.Id].Intersect(regions[other.Id]).Any();
                var shared = outlines[one.Id].Overlap(outlines[other.Id]);
                if (neighbours && shared > SameOutline) alike.Add($"{one.name} and {other.name}: {shared:P0}");
            }
        }

        Assert.True(alike.Count == 0, string.Join('\n', alike));
    }

    [Fact]
    public void No_two_bosses_and_no_two_monsters_of_one_stage_are_one_drawing()
    {
        var stages = Shipped.Stages
            .SelectMany(stage => CommaList.Groups(stage.shuaguai).Select(group => (group.Id, Stage: stage.Id)))
            .ToLookup(spawn => spawn.Id, spawn => spawn.Stage);
        var drawings = Monsters.ToDictionary(row => row.Id, row => Drawing.Of(MonsterLooks.Shape(row.moxing, row.Id)!));

        var alike = Monsters
            .SelectMany((one, index) => Monsters.Skip(index + 1).Select(other => (One: one, Other: other)))
            .Where(pair => (pair.One.isboss == 1 && pair.Other.isboss == 1) ||
                stages[pair.One.Id].Intersect(stages[pair.Other.Id]).Any())
            .AsParallel()
            .AsOrdered()
            .Select(pair => (pair.One, pair.Other, Shared: drawings[pair.One.Id].Likeness(drawings[pair.Other.Id])))
            .Where(pair => pair.Shared > SameDrawing)
            .Select(pair => $"{pair.One.name} and {pair.Other.name}: {pair.Shared:P0}")
            .ToList();

        Assert.True(alike.Count == 0, string.Join('\n', alike));
    }

    [Fact]
    public void A_stronger_boss_is_drawn_taller()
    {
        // Strength rises with the stage, so this is the order in which a player meets them. The height is that of the head,
        // where the bar goes: what a figure covers would count its flags, haloes and loads as body.
        var bosses = Monsters.Where(row => row.isboss == 1)
            .Select(row => (row.name, Strength: row.hp, MonsterLooks.Figure(row.moxing, row.Id)!.Height))
            .ToList();

        var smaller = bosses
            .SelectMany(boss => bosses.Where(weaker => weaker.Strength < boss.Strength && weaker.Height >= boss.Height)
                .Select(weaker => $"{boss.name} ({boss.Height:F0}) is no taller than {weaker.name} ({weaker.Height:F0})"))
            .ToList();

        Assert.True(smaller.Count == 0, string.Join('\n', smaller));
    }

    private static string RegionOf(Sys_SceneEntity stage) => stage.SceneName.Split('-')[0];

    /// <summary>What a figure at rest covers, drawn to one height with its feet at one place.</summary>
    private static Silhouette Outline(IFigure figure) => Silhouette.Of(Side, canvas =>
    {
        canvas.Translate(Side / 2f, Side - 10);
        canvas.Scale(Tall / figure.Height);
        figure.Draw(canvas, default, null);
    });

    /// <summary>A figure at rest in the colours of its model, with its feet at one place.</summary>
    private sealed class Drawing
    {
        private const int Ground = Side - 30;
        private const int ColourDistance = 60;

        private readonly SKColor[] pixels;
        private readonly int[] solid;

        private Drawing(SKColor[] pixels)
        {
            this.pixels = pixels;
            solid = [.. Enumerable.Range(0, pixels.Length).Where(i => IsSolid(pixels[i]))];
        }

        public static Drawing Of(IFigure figure)
        {
            using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear();
                canvas.Translate(Side / 2f, Ground);
                canvas.Scale(Tall / figure.Height);
                figure.Draw(canvas, default, null);
            }
            return new(bitmap.Pixels);
        }

        /// <summary>
        /// The most, of what either covers, that is the same colour in both, with the other grown or shrunk about its feet
        /// and moved a little: so a larger copy of one drawing is as like it as the drawing itself.
        /// </summary>
        public double Likeness(Drawing other)
        {
            var best = 0.0;
            for (var scale = 0.8f; scale < 1.27f; scale += 0.04f)
            {
                for (var dy = -4; dy <= 4; dy += 2)
                {
                    for (var dx = -4; dx <= 4; dx += 2) best = Math.Max(best, Likeness(other, scale, dx, dy));
                }
            }
            return best;
        }

        private static bool IsSolid(SKColor colour) => colour.Alpha > 128;

        private double Likeness(Drawing other, float scale, int dx, int dy)
        {
            var (both, same) = (0, 0);
            foreach (var i in solid)
            {
                var x = (int)(Side / 2 + (i % Side - Side / 2) / scale) + dx;
                var y = (int)(Ground + (i / Side - Ground) / scale) + dy;
                if (x is < 0 or >= Side || y is < 0 or >= Side || !IsSolid(other.pixels[y * Side + x])) continue;
                both++;
                var (one, two) = (pixels[i], other.pixels[y * Side + x]);
                var distance = Math.Abs(one.Red - two.Red) + Math.Abs(one.Green - two.Green) + Math.Abs(one.Blue - two.Blue);
                if (distance < ColourDistance) same++;
            }
            return same / (solid.Length + other.solid.Length * scale * scale - both);
        }
    }
}
