/*
 * Checks each committed dinosaur model against what the app needs of it: size, clip names, timed
 * events and poses that start and end at rest. The tests read models through DinosaurFile and
 * measure movement with Strays, which compares a point near a joint with its place in the resting
 * pose. That point stands off the joint, so a turn on the spot counts as movement too.
 */
using SharpGLTF.Schema2;

namespace Fossaro.Tests.Tools;

public sealed class BakedDinosaurTests
{
    /// <summary>
    /// The clips expected between IDLE and TAP, in the order in which the file stores them; the
    /// same words in another order fail. The keys also supply the theory cases, so a model is
    /// tested by most theories once it has an entry here.
    /// </summary>
    private static readonly Dictionary<string, string> Buttons = new()
    {
        ["NewTyrannosaurusRex"] = "ROAR STOMP SNAP TAIL",
        ["NewAlbertasaurusBaby"] = "GROWL JUMP EAT TWIRL",
        ["NewToyTrex"] = "ROAR STOMP SWIPE HEAD",
        ["NewToyTrexBaby"] = "ROAR JUMP SNAP TWIRL",
        ["NewToyTrexBabyEgg"] = "ROAR JUMP TWIRL HEAD",
        ["NewToyStegosaurusBaby"] = "EAT TAIL STOMP ROAR",
        ["NewToyQuetzalcoatlusBaby"] = "JUMP TWIRL SNAP ROAR",
        ["NewToySpinosaurusBaby"] = "SWIPE SNAP TAIL GROWL",
        ["NewToyTriceratopsBaby"] = "PLAY MUD HEAD ROAR",
        ["NewToyTrexFeathered"] = "ROAR GROWL EAT STOMP",
    };

    public static TheoryData<string> Models => [.. Buttons.Keys];

    [Theory]
    [MemberData(nameof(Models))]
    public void ModelKeepsToItsBudgetAndHasItsClips(string name)
    {
        var file = new DinosaurFile(name);

        Assert.InRange(file.Primitives.Sum(primitive => primitive.GetTriangleIndices().Count()), 10_000, 30_000);
        Assert.InRange(file.Joints.Count(), 5, 64);
        Assert.Equal("Body", file.Model.LogicalNodes.First(node => node.Mesh != null).Name);
        Assert.Equal(["IDLE", .. Buttons[name].Split(), "TAP"], file.Model.LogicalAnimations.Select(clip => clip.Name));
        // IDLE comes first and is skipped, so it needs neither a sound nor a set length.
        Assert.All(file.Model.LogicalAnimations.Skip(1), action =>
        {
            Assert.InRange(action.Duration, 1.5f, 4);
            Assert.Contains(DinosaurFile.Events(action), call => call.Hook.EndsWith("Sound"));
            Assert.All(DinosaurFile.Events(action), call => Assert.InRange(call.Time, 0, action.Duration));
        });
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void ClipsStartAndEndInTheRestingPose(string name)
    {
        var file = new DinosaurFile(name);

        foreach (var clip in file.Model.LogicalAnimations)
        {
            foreach (var joint in file.Joints)
            {
                // With both ends of a clip at rest, another can follow it without a visible jump.
                Assert.True(Strays(joint, clip, 0) < 0.05f, $"{joint.Name} at the start of {clip.Name}");
                Assert.True(Strays(joint, clip, clip.Duration) < 0.05f, $"{joint.Name} at the end of {clip.Name}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void NothingSinksIntoTheFloor(string name)
    {
        var file = new DinosaurFile(name);

        Assert.InRange(file.Lowest(file.Clip("IDLE"), 0), -0.1f, 0.1f);
        foreach (var clip in file.Model.LogicalAnimations.Skip(1))
        {
            // Tuples compare by height first, so Min yields the lowest height together with its
            // time for the message. A clip of 1.5 s is sampled 17 times, from 0 to 1.36 s.
            var (height, time) = DinosaurFile.Moments(clip, 0.085f).Min(time => (file.Lowest(clip, time), time));
            Assert.True(height > -0.25f, $"{clip.Name} reaches {height} at {time} s");
        }
    }

    [Theory]
    [InlineData("NewTyrannosaurusRex", "TAIL")]
    [InlineData("NewToyTrexFeathered", "EAT")]
    [InlineData("NewToyTriceratopsBaby", "ROAR")]
    public void FeetStayPlantedWhileTheBodyMoves(string name, string action)
    {
        var file = new DinosaurFile(name);
        var clip = file.Clip(action);

        // The hips must stray by more than 1 at some sampled moment; without this, a clip that
        // moves nothing would pass the check on the foot.
        Assert.True(DinosaurFile.Moments(clip, 0.1f).Max(time => Strays(file.Node("Hips"), clip, time)) > 1);
        Assert.True(DinosaurFile.Moments(clip, 0.1f).Max(time => Strays(file.Node("LeftFoot"), clip, time)) < 0.1f);
    }

    [Theory]
    [InlineData("NewToyStegosaurusBaby", "EAT", "ShrubAnchor", "ShowShrub", "HideShrub")]
    [InlineData("NewToyStegosaurusBaby", "TAIL", "WallAnchor", "ShowWall", "HideWall")]
    [InlineData("NewToyTriceratopsBaby", "PLAY", "BallAnchor", "ShowBall", "HideBall")]
    [InlineData("NewToyTriceratopsBaby", "MUD", "MudAnchor", "PlayMud", "HideMud")]
    public void PropsGrowInAndShrinkAway(string name, string action, string prop, string show, string hide)
    {
        var file = new DinosaurFile(name);
        var clip = file.Clip(action);
        // Single makes the test fail if the clip calls the hook twice or not at all.
        float When(string hook) => DinosaurFile.Events(clip).Single(call => call.Hook == hook).Time;
        float Size(float time) => file.Node(prop).GetLocalTransform(clip, time).Scale.X;

        // The prop is almost without size when it is shown or hidden, so the switch makes no
        // visible pop. Half a second after it appears it must be within a tenth of full size.
        Assert.InRange(Size(When(show)), 0, 0.1f);
        Assert.InRange(Size(When(show) + 0.5f), 0.9f, 1.1f);
        Assert.InRange(Size(When(hide)), 0, 0.1f);
    }

    /// <summary>How far a point just off a joint is from where it rests.</summary>
    private static float Strays(Node joint, Animation clip, float time) => Vector3.Distance(
        Vector3.Transform(Vector3.One, joint.GetWorldMatrix(clip, time)),
        Vector3.Transform(Vector3.One, joint.WorldMatrix));
}
