/*
 * Drops objects into a simulated pool and checks the splashes, the waves and how a floating boat
 * follows them. The constructor spawns a pool with surface, solver and spray; AddTrigger lays a
 * trigger box over it and wires the three into a splash component, and AddFoot adds the object
 * that sets it off. Splashes are counted by the particles in the spray, and waves are read from
 * the solver's heights.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;

namespace Fossaro.Tests;

public sealed class WaterTests : IDisposable
{
    private static readonly Vector3 InWater = new(60, 0, 10);
    private static readonly Vector3 InAir = new(60, 20, 10);

    /// <summary>Where <see cref="InWater"/> is on the grid.</summary>
    private static readonly Vector2 GridPoint = new(30, 10);

    private readonly AppRun app = AppRun.Empty();
    private readonly WaterSurface surface = new() { Size = new Vector2(80, 40), Quality = 40 };
    private readonly WaterSolver solver = new();
    /// <summary>
    /// Each splash emits one particle, and with a lifetime of 100 seconds none dies during a test,
    /// so the particle count is the number of splashes.
    /// </summary>
    private readonly ParticleSystem spray = new() { PlaysOnEnable = false, Burst = 1, Lifetime = 100 };
    private readonly SceneObject pool;

    public WaterTests() => pool = new SceneObject("Pool").With(surface, solver, spray).Spawn();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASingleSplashIsMadeForEachStayAndWhereTheObjectIs()
    {
        var area = AddArea();
        area.particleObject = new Template(new SceneObject("Ring"));
        area.waterSurfaceLevel = 0.5f;
        var foot = AddFoot(repeats: false);
        app.Step(3);
        // The water is pressed down at the foot, while a distant point is still flat after three
        // frames.
        Assert.True(solver.HeightAt(GridPoint) < -1);
        Assert.Equal(0, solver.HeightAt(new Vector2(10, 30)));
        var ring = Assert.Single(Find.Objects(), made => made.Name.Contains("Ring"));
        // The ring takes X and Z from the foot but its height from the area's surface level.
        Assert.Equal(InWater with { Y = 0.5f }, ring.Transform.Position);
        Assert.Equal(1, SplashesAfter(2.5f));

        foot.Transform.Position = InAir;
        // The foot must be seen outside for some frames, otherwise coming back would not count as
        // a new stay.
        app.Step(3);
        foot.Transform.Position = InWater;
        Assert.Equal(2, SplashesAfter(0.1f));

        // Switching the foot off counts as leaving, so switching it on again makes a third splash
        // without any movement.
        foot.SetActive(false);
        app.Step(3);
        Assert.Empty(area.waterColliderList);
        foot.SetActive(true);
        Assert.Equal(3, SplashesAfter(0.1f));
    }

    [Fact]
    public void ARepeatingObjectSplashesAtOnceAndThenEverySecondUntilItIsGone()
    {
        var area = AddArea();
        var foot = AddFoot(repeats: true);
        Assert.Equal(1, SplashesAfter(0.1f));

        // An exit by a collider that never splashed must not stop the foot's repeats.
        area.ColliderTriggerExit(SceneObject.Create("Stranger").Add<SphereCollider>());
        // Splashes fall at about 0, 1 and 2 seconds, which makes three by 2.2 seconds.
        Assert.Equal(3, SplashesAfter(2.1f));

        // A destroyed foot must end the repeats and leave the area's list.
        foot.Destroy();
        Assert.Equal(3, SplashesAfter(2));
        Assert.Empty(area.waterColliderList);
    }

    [Fact]
    public void APlainSplashIsMadeAtItsOwnPlace()
    {
        AddTrigger(new DynamicWaterSplash());
        AddFoot(repeats: true);
        Assert.Equal(1, SplashesAfter(0.05f));
        // The dip is looked for at the middle of the trigger, (40, 20), and not under the foot at
        // (60, 10).
        Assert.True(solver.HeightAt(new Vector2(40, 20) * 0.4f) < -1);
    }

    [Fact]
    public void RipplesSpreadRockAFloaterAndDieDown()
    {
        var boat = new SceneObject("Boat", new Transform { LocalPosition = new Vector3(44, 0, 10) })
            .With(new Buoyancy { Water = surface, HullSize = 4 }, new BuoyancyActivator())
            .Spawn(pool.Transform);
        var swell = new SceneObject("Swell", new Transform { LocalPosition = new Vector3(GridPoint.X, 0, GridPoint.Y) })
            .With(new DynamicWaterTimedDisplacer { solver = solver, radius = 4, force = 5 })
            .Spawn(pool.Transform);
        // The pool is tilted and shrunk to a hundredth, so the boat is judged by its local
        // position and by its tilt relative to the pool.
        pool.Transform.Rotation = Rotations.Euler(40, 70, 0);
        pool.Transform.LocalScale = new Vector3(0.01f);

        app.Wait(0.45f);
        // The displacer has not acted yet after 0.45 seconds. By 1.25 seconds its waves must have
        // reached the boat, 14 units away.
        Assert.Equal(0, solver.HeightAt(GridPoint));
        app.Wait(0.8f);
        Assert.True(boat.Transform.LocalPosition.Y < -0.02f);
        Assert.True(Vector3.Distance(boat.Transform.Up, pool.Transform.Up) > 0.002f);
        Assert.Equal(5, boat.Get<Buoyancy>()!.Resolution);

        swell.Destroy();
        // A few frames at zero scale must not spoil the boat's state for good: with the swell gone
        // and the scale restored, it has to come to rest where it began.
        pool.Transform.LocalScale = Vector3.Zero;
        app.Step(3);
        pool.Transform.LocalScale = Vector3.One;
        app.Wait(15);
        Assert.InRange(Vector3.Distance(boat.Transform.LocalPosition, new Vector3(44, 0, 10)), 0, 0.01f);
    }

    private int SplashesAfter(float seconds)
    {
        app.Wait(seconds);
        return spray.Count;
    }

    private DynamicWaterSplashArea AddArea()
    {
        var area = AddTrigger(new DynamicWaterSplashArea());
        area.baseWaterPosition = area.Transform;
        return area;
    }

    private T AddTrigger<T>(T splash)
        where T : DynamicWaterSplash
    {
        (splash.water, splash.solver, splash.particleSystemList) = (surface, solver, [spray]);
        // Centred here, the 80 by 40 box covers X from 0 to 80 and Z from 0 to 40. It is 2 high,
        // so InWater is inside and InAir far above.
        var middle = new Transform { LocalPosition = new Vector3(40, 0, 20) };
        new SceneObject("Trigger", middle) { Tag = DynamicWaterSplash.WaterTag }
            .With(new BoxCollider { IsTrigger = true, Size = new Vector3(80, 2, 40) }, splash)
            .Spawn();
        return splash;
    }

    private static SceneObject AddFoot(bool repeats) => new SceneObject("Foot", new() { LocalPosition = InWater })
        .With(new SphereCollider { IsTrigger = true }, new DynamicWaterCollider { triggerMultipleTimes = repeats })
        .Spawn();
}
