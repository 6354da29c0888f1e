/*
 * Instantiates each terrain's diorama on its own, limits its triangle count, and walks a camera
 * round it to check that no part hides the place where the dinosaur stands. Parts may shrink out
 * of the way as the camera moves, so each stop waits before Blocks tests the lines of sight.
 */
using Fossaro.Engine;
using Fossaro.Tools.Harness;
using static Fossaro.DinoTerrain;

namespace Fossaro.Tests;

public sealed class DioramaTests
{
    /// <summary>
    /// Enum.GetValues sorts by value, so this leaves out the lowest-numbered terrain.
    /// </summary>
    public static TheoryData<TerrainType> Terrains => [.. Enum.GetValues<TerrainType>().Skip(1)];

    [Theory]
    [MemberData(nameof(Terrains))]
    public void IsLightAndHidesTheDinosaurFromNoSide(TerrainType terrain)
    {
        const float EyeDistance = 125, EyeHeight = 40;
        // Three heights on the vertical axis stand for the dinosaur, and a part may block none of
        // them.
        Vector3[] body = [new(0, 8, 0), new(0, 22, 0), new(0, 36, 0)];
        using var app = AppRun.Empty();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.With(new Camera()).Spawn();
        var parts = ResourceStore.Require<Template>(ResourceOf(terrain)).Instantiate().GetAllInChildren<MeshRenderer>();
        // Three indices make a triangle, so this allows 1 to 10,500 triangles for the whole
        // diorama.
        Assert.InRange(parts.Sum(part => part.Mesh!.IndexCount / 3), 1, 10_500);

        for (int around = 0; around < 360; around += 10)
        {
            var eye = Rotations.Euler(0, around, 0).Rotate(new Vector3(0, EyeHeight, EyeDistance));
            camera.Transform.Position = eye;
            // Gives parts time to duck for the new viewpoint before they are judged.
            app.Wait(0.6f);
            foreach (var part in parts)
                Assert.False(body.Any(point => Blocks(part, eye, point)), $"{part.Owner} is in the way at {around}.");

            // As the dinosaur is first met, nothing needs to duck.
            if (around == 0)
                Assert.All(parts, part => Assert.Equal(Vector3.One, part.Transform.LocalScale));
        }
    }

    /// <summary>Props are meshed finely enough for their vertices to stand for them.</summary>
    private static bool Blocks(MeshRenderer part, Vector3 eye, Vector3 target)
    {
        const float Clearance = 3;
        var toWorld = part.Transform.LocalToWorld;
        var sight = target - eye;
        return part.Mesh!.Positions.Any(position =>
        {
            var offset = Vector3.Transform(position, toWorld) - eye;
            // The nearest point on the line of sight, as a fraction from 0 at the eye to 1 at the
            // target. Clamping keeps vertices behind the eye or beyond the target from counting
            // against the endless line. A vertex halfway along and 2 units aside is in the way, as
            // 2 is below the clearance.
            float along = Maths.Clamp01(Vector3.Dot(offset, sight) / sight.LengthSquared());
            return Vector3.Distance(offset, sight * along) < Clearance;
        });
    }
}
