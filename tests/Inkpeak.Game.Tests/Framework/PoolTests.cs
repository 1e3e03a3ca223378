/*
 * Checks how the scene object pool hands out, takes back, culls and forgets instances of a
 * template. Tests spawn through Pool, give back through the object or the pool, and read the books
 * of the "Stage" pool. The template is new for each test, so its books start empty, and delays and
 * culling run on the simulated time that game.Run passes.
 */
namespace Inkpeak.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly HeadlessGame game = TestGame.AtTitle();
    private readonly Template template = new("spark", () => new Actor().At(1, 2));

    private static SceneObjectPool Pool => GameEntry.Pool.SceneObjectPool;

    /// <summary>
    /// Null once no instance of the template is left. The registry must already hold the Stage
    /// pool.
    /// </summary>
    private TemplatePool? Books => SpawnPoolRegistry.Pools["Stage"]!.GetTemplatePool(template);

    public void Dispose() => game.Dispose();

    [Fact]
    public void An_instance_comes_back_as_it_was_made()
    {
        var first = Spawn(App.Canvas);
        first.Node.Scale = 3;
        // The move would last a second. Giving the object back has to stop it, or Settle below
        // would carry the reused node on towards (9, 9).
        first.Node.MoveTo(new Vector2(9), 1);
        first.Despawn();
        // A second return must change nothing. If it put the object on the idle list twice, the
        // last Spawn of this test would hand out the same one again instead of a new one.
        Pool.Despawn(first);
        Assert.False(first.IsLive);

        Assert.Same(first, Spawn());
        game.Settle();
        Assert.Equal((false, new Vector2(1, 2), 1), (first.IsNew, first.Node.Position, first.Node.Scale));
        Assert.True(first.Node.IsWithin(App.Stage) && first.IsLive);
        Assert.True(Spawn().IsNew);
    }

    [Fact]
    public void Children_go_back_with_their_owner_unless_they_have_left_it()
    {
        var (owner, child, runaway) = (Spawn(), Spawn(), Spawn());
        owner.AddChild(child);
        owner.AddChild(runaway);
        runaway.Despawn();
        // The runaway went back by itself and is out again for a new user, so the old owner must
        // not take it along when it goes.
        Assert.Same(runaway, Spawn());
        owner.Despawn();
        Assert.Equal((false, true), (child.IsActive, runaway.IsActive));

        runaway.AddChild(child = Spawn());
        // Destroying the node instead of despawning it must still give its children back to the
        // pool.
        runaway.Node.Destroy();
        Assert.False(child.IsActive);
    }

    [Fact]
    public void The_first_delay_holds_for_every_spawn()
    {
        var instance = Spawn();
        instance.SetDelayTimeDespawn(2);
        instance.SetDelayTimeDespawn(5);
        game.Run(1.5f);
        instance.Despawn();
        Spawn();
        // The instance was respawned at 1.5 s, so this is 3 s after its first spawn: a countdown
        // still running from then would have ended it. The delay starts anew and ends between 1.5
        // and 2.1 s, which also shows that the 5 did not replace the 2.
        game.Run(1.5f);
        Assert.True(instance.IsActive);
        game.Run(0.6f);
        Assert.False(instance.IsActive);
    }

    [Fact]
    public void Culling_takes_one_idle_instance_at_a_time_down_to_its_floor()
    {
        var spawned = Enumerable.Range(0, 6)
            .Select(_ => Pool.Spawn(template, cullDespawned: true, cullAbove: 3, cullDelay: 2, cullMaxPerPass: 1));
        // The query is lazy, and ToList spawns all six before the first goes back. Taken one at a
        // time, each spawn would reuse the instance just returned.
        spawned.ToList().ForEach(Pool.Despawn);
        var counts = new List<int>();
        // Each round reads the count and then waits slightly more than the cull delay. The first
        // reading is already 5 of 6, so one instance goes without a wait; the floor of 3 then
        // holds.
        for (var i = 0; i < 4; i++, game.Run(2.1f)) counts.Add(Books!.totalCount);
        Assert.Equal([5, 4, 3, 3], counts);
    }

    [Fact]
    public void Destroyed_instances_leave_the_books()
    {
        var parent = App.Stage.Add(new Actor());
        var (held, idle) = (Spawn(parent), Spawn());
        var emptied = Books;
        idle.Despawn();
        idle.Node.Destroy();
        parent.Destroy();
        // This object died with its parent; giving it back afterwards must neither fail nor bring
        // its entry back.
        Pool.Despawn(held);
        Assert.Null(Books);

        var other = new Template("other", () => new Node());
        Assert.True(Pool.Spawn(other, poolId: SceneObjectPoolEntity.Interface)!.IsNew);
        // The emptied TemplatePool is itself reused, here for another template in another pool, so
        // a reference to it says nothing once its last instance is gone.
        Assert.Same(emptied, SpawnPoolRegistry.Pools["Interface"]!.GetTemplatePool(other));
        Assert.True(Spawn().IsLive);
    }

    [Fact]
    public void Spawning_by_name_and_giving_back_allocate_nothing()
    {
        var name = FixtureTemplates.Register("pooledSpark", () => new Actor().Containing(new Actor()));
        GameEntry.DataTable.Sys_TemplateDBModel.Add(new Sys_TemplateEntity { Id = 9000, AssetPath = name, PoolId = 1 });
        // The first rounds create the instance and whatever is set up once, so the measured loop
        // shows the steady cost alone.
        for (var i = 0; i < 3; i++) Pool.Spawn(name, App.Stage)!.Despawn();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) Pool.Spawn(name, App.Stage)!.Despawn();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private PoolObj Spawn(Node? parent = null) => Pool.Spawn(template, parent)!;
}
