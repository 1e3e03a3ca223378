/*
 * Animates items from the hero to the bag's button. Launch queues each arrival with a start time
 * and a lane, Paint works out its place and opacity from its age alone, and OnFrame removes it
 * after 1.15 seconds. Start times only increase, so the oldest flight is at the head and checking
 * there is enough.
 */
namespace Inkpeak.Game.Frontend;

/// <summary>Shows what comes into the bag: each item springs up beside the hero and flies into the bag's button.</summary>
internal sealed class LootFlight(Node bagButton) : Component
{
    private const int MostInFlight = 6;
    private const float Stagger = 0.14f;
    private const float RiseSeconds = 0.25f;
    private const float HoverSeconds = 0.45f;
    private const float FlySeconds = 0.45f;
    private const float Side = 96;

    private readonly Queue<(itemEntity Item, double Start, int Lane)> flights = [];
    private double lastStart;
    private int launched;

    protected override Node Layout() => new Painter(Paint);

    protected override void OnActivate() => GameEntry.BagSys.ItemArrived += Launch;

    protected override void OnDeactivate() => GameEntry.BagSys.ItemArrived -= Launch;

    protected override void OnFrame()
    {
        while (flights.TryPeek(out var oldest) && App.Time.Now > oldest.Start + RiseSeconds + HoverSeconds + FlySeconds)
        {
            flights.Dequeue();
        }
    }

    private void Launch(int itemId)
    {
        // With six already queued, a further arrival gets no animation.
        if (flights.Count == MostInFlight || GameEntry.DataTable.itemDBModel.GetDic(itemId) is not { } item) return;
        // Spaces out items that arrive together: three at 10.00 start at 10.00, 10.14 and 10.28.
        lastStart = Math.Max(App.Time.Now, lastStart + Stagger);
        // The lanes run -1, 0, 1 and repeat: left, middle, right.
        flights.Enqueue((item, lastStart, launched++ % 3 - 1));
    }

    private void Paint(SKCanvas canvas, SKRect box, float opacity)
    {
        if (flights.Count == 0) return;
        // Both ends are found anew at each painting, so flights follow the hero and the camera.
        var hero = Node.ToLocal(App.Stage.Camera.WorldToScreen(SceneCtrl.Instance?.me?.Position ?? Vector2.Zero));
        var bag = Node.ToLocal(bagButton.ScreenCentre);
        foreach (var (item, start, lane) in flights)
        {
            var age = (float)(App.Time.Now - start);
            // A staggered flight is queued before its start, so its age can be negative.
            if (age < 0) continue;

            // Below the hero's feet, because names and numbers fill the air above.
            var perch = new Vector2(hero.X + lane * Side * 1.2f, hero.Y + Side * 1.3f);
            var risen = Vector2.Lerp(hero, perch, Ease.OutBack(Math.Min(1, age / RiseSeconds)));
            // Stays 0 for the first 0.7 seconds, then climbs to 1.
            var flown = Ease.In(Math.Clamp((age - RiseSeconds - HoverSeconds) / FlySeconds, 0, 1));
            var centre = Vector2.Lerp(risen, bag, flown);
            var place = SKRect.Create(centre.X - Side / 2, centre.Y - Side / 2, Side, Side);
            // Fades only in the last quarter of the way: at 0.9 flown, 0.4 of the opacity is left.
            var brush = Brush.ForImage(opacity * Math.Min(1, 4 * (1 - flown)));
            Plates.Glows[ItemLook.GradeOf(item)].Draw(canvas, SKRect.Inflate(place, Side / 4, Side / 4), brush);
            ItemLook.IconOf(item)?.Draw(canvas, place, brush);
        }
    }
}
