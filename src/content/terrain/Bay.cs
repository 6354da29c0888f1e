namespace Fossaro.Content;

/// <summary>The beach's water, in which the dinosaur paddles. Lengths are in model units.</summary>
internal static class Bay
{
    private const float Level = 2;
    private const float RimRadius = 76;
    private const int Quality = 48;

    private static readonly Vector2 Size = new(130, 100);
    private static readonly Vector2 Corner = new(-77, -23);

    /// <summary>What splashes when it comes down: every foot, and the end of the tail.</summary>
    private static readonly string[] Paddles = ["LeftFoot", "RightFoot", "LeftHand", "RightHand", "Tail3"];

    public static void PourInto(SceneObject beach, IEnumerable<MeshRenderer> floaters)
    {
        var surface = new WaterSurface
        {
            Size = Size,
            Quality = Quality,
            DistanceFromShore = static place => DistanceFromShore(place + Corner),
            SharedMaterial = new Material("Water") { Blend = Blend.Alpha, Order = GroundOrder.Shadow + 1 },
        };
        var solver = new WaterSolver();
        beach.Containing(
            Placed("Water", Corner).With(surface, solver).Containing(
                Swell(solver, new Vector2(-16, 58), seconds: 1.7f),
                Swell(solver, new Vector2(-48, 24), seconds: 2.3f)),
            Shallows(surface, solver));

        foreach (var toy in floaters)
            toy.Owner.With(new Buoyancy { Water = surface, HullSize = 8 }, new BuoyancyActivator());
    }

    /// <summary>Lets a dinosaur's model splash once each time that a foot or its tail enters the water.</summary>
    public static void AddPaddlesTo(SceneObject model)
    {
        foreach (var bone in Paddles.Select(model.Transform.FindDescendant).OfType<Transform>())
        {
            // Ankles are at many heights. A joint near the floor gets a collider that reaches just down to it.
            float radius = Math.Clamp(bone.Position.Y, 3, 7);
            bone.Owner.Containing(new SceneObject($"{bone.Owner.Name} Paddle").With(
                new SphereCollider { IsTrigger = true, Radius = radius },
                new DynamicWaterCollider { triggerMultipleTimes = false, splashRadius = 3.2f, splashForce = 8 }));
        }
    }

    /// <summary>The shore curves round behind the dinosaur's heels, leaving a wide strand on its right (+x).</summary>
    private static float DistanceFromShore(Vector2 place)
    {
        float bend = place.X > 0 ? 0.04f : 0.007f;
        float shore = -15 + bend * place.X * place.X + 2 * MathF.Sin(place.X / 7);
        float slope = 2 * bend * place.X;

        // Under the tray's rim the water ends as at a quay, with no shallows.
        const float Steepness = 14;
        return MathF.Min((place.Y - shore) / MathF.Sqrt(1 + slope * slope), (RimRadius - place.Length()) * Steepness);
    }

    private static SceneObject Placed(string name, Vector2 place) =>
        new(name, new Transform { LocalPosition = new Vector3(place.X, Level, place.Y) });

    private static SceneObject Swell(WaterSolver solver, Vector2 place, float seconds) =>
        Placed("Swell", (place - Corner) / Size * Quality).With(new DynamicWaterTimedDisplacer
        {
            solver = solver,
            displacementTimer = seconds,
            timer = seconds / 2,
            radius = 3.5f,
            force = 3.5f,
        });

    private static SceneObject Shallows(WaterSurface surface, WaterSolver solver)
    {
        var middle = Corner + Size / 2;
        var shallows = Placed("Shallows", middle).Tagged(DynamicWaterSplash.WaterTag);
        var toFeet = new Vector3(-middle.X, 0, 4 - middle.Y);
        var spray = Dust.WaterSplashes();
        var sound = new AudioSource { Clip = ResourceStore.Load<AudioClip>("Audio/Props/Splash") };
        return shallows
            .With(
                new BoxCollider { IsTrigger = true, Center = new Vector3(0, -5, 0), Size = new Vector3(76, 10, 84) },
                sound,
                new DynamicWaterSplashArea
                {
                    water = surface,
                    solver = solver,
                    baseWaterPosition = shallows.Transform,
                    audioSource = sound,
                    particleSystemList = [spray],
                })
            .Containing(new SceneObject("Spray", new Transform { LocalPosition = toFeet }).With(spray));
    }
}
