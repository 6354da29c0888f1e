/*
 * Checks two small audio components on their own: the lookup and random draw of clips, and the
 * random pitch.
 */
using Fossaro.Engine;

namespace Fossaro.Tests.Audio;

public sealed class AudioComponentTests : AudioTest
{
    [Fact]
    public void ClipListsAreSearchedInterfaceFirstAndEveryButtonClipCanBeDrawn()
    {
        var lists = new AudioClipManager { UIClips = [Clip("a")], SFXClips = [Clip("a")] };
        Assert.Null(lists.GetButtonPressClip());
        lists.ButtonPressClips = [Clip("a"), Clip("b"), Clip("c")];

        // Three clips are named "a", and the one in the interface list must win; "c" is found
        // although it is just a button clip.
        Assert.Same(lists.UIClips[0], lists.GetClip("a"));
        Assert.Same(lists.ButtonPressClips[2], lists.GetClip("c"));
        // If the draws are even, 50 of them miss one of three clips less than once in ten million
        // runs.
        Assert.Equal(3, Enumerable.Range(0, 50).Select(_ => lists.GetButtonPressClip()).Distinct().Count());
    }

    [Fact]
    public void ARandomPitchReachesASoundThatIsAlreadyPlaying()
    {
        SceneObject.Create("Splash").With(
            new AudioSource { Clip = Clip("splash"), PlayOnEnable = true },
            new ChangeAudioSourcePitch { pitchMin = 1.1f, pitchMax = 1.3f });
        // The source starts playing as it is enabled, so the pitch has to reach the voice within
        // this one frame.
        Running.Step();

        Assert.InRange(Voices.Single().Pitch, 1.1f, 1.3f);
    }
}
