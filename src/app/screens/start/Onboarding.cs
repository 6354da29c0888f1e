/*
 * Runs two pages, each with its own recording, and leads on to the AR view. OnStart loads both
 * recordings, opens the page that skipToOtherScreen asks for, and begins listening for drags.
 * Continue gives TurnPage what to do on the second page and how to leave, and a quick swipe to the
 * right on that page goes back to the first.
 */
using Hollowmere;

namespace Fossaro;

/// <summary>The spoken introduction: what the app does, and that no toy is needed.</summary>
public class Onboarding : TwoPageScreen
{
    private const string WhatToDo = AudioNames.VO_WHAT2DO;
    private const string WhichToy = AudioNames.VO_WHICHTOY;
    /// <summary>
    /// About 1.38, so a 4:3 screen (1.33) hides the characters, while a 16:9 one (1.78) keeps them
    /// and moves the pages aside.
    /// </summary>
    private const float WidestAspectWithoutCharacters = 40f / 29;
    private const float RoomForCharacters = 150;

    /// <summary>The share of the screen's width that a finger must cross in one frame to go back a page.</summary>
    private const float BackSwipe = 50f / 1024;

    private static readonly PerRun<int> _skipToOtherScreen = new();

    public SceneObject playButton = null!;
    public SceneObject characterImage1 = null!;
    public SceneObject characterImage2 = null!;

    private MultiPlatformInputManager? _gestures;
    private AudioManager? _sounds;

    /// <summary>The page to open with: 0 is the first, 1 the second.</summary>
    public static int skipToOtherScreen { get => _skipToOtherScreen.Value; set => _skipToOtherScreen.Value = value; }

    public void Continue() => TurnPage(_ => Say(WhichToy), GoToARScene);

    public void GoToARScene() => LeaveFor(Scenes.Names.DinoARScene);

    public void DontHaveToy() => GoToARScene();

    public void ShowBuyScreen() => SecondaryScreen.Open(Scenes.Names.WhereToBuyScreen);

    public virtual void OnDrag(MultiPlatformInputManager.DragDetails details)
    {
        // Positive when the finger moves right, so a leftward drag does not pass. On a screen 2048
        // pixels wide, the step must be at least 100 pixels.
        float rightward = details.endPosition.X - details.lastPosition.X;
        if (rightward >= Screen.Width * BackSwipe && screen2.ActiveSelf)
            GoBackToScreen1();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        playButton.SetActive(true);
    }

    protected override void OnStart()
    {
        FitToScreen();
        _sounds = AudioManager.instance;
        _sounds.AddFromResources(WhatToDo, $"Audio/{App.instance.language}/FP_what2do", AudioNames.TAG_SFX);
        _sounds.AddFromResources(WhichToy, $"Audio/{App.instance.language}/FP_whichToy", AudioNames.TAG_SFX);
        if (skipToOtherScreen == 0)
        {
            _sounds.Play(WhatToDo);
            screen2.SetActive(false);
            BounceIn(screen1);
        }
        else if (skipToOtherScreen == 1)
        {
            Continue();
        }

        _gestures = MultiPlatformInputManager.instance;
        _gestures.AddDragHandler(OnDrag);
    }

    protected override void OnDestroyed()
    {
        // Either manager may be gone before this screen, so the references kept at the start are
        // checked first. A handler left behind would still be called for a destroyed screen.
        if (_gestures.Exists())
            _gestures.RemoveDragHandler(OnDrag);
        if (_sounds.Exists())
            _sounds.StopTag(AudioNames.TAG_SFX);
    }

    private static void Say(string voiceOver)
    {
        // Silences the first recording, so that the two do not talk over each other.
        AudioManager.instance.StopTag(AudioNames.TAG_SFX);
        AudioManager.instance.Play(voiceOver);
    }

    private void FitToScreen()
    {
        Log.Info("Ratio:" + Screen.Aspect);
        if (Screen.Aspect <= WidestAspectWithoutCharacters)
        {
            characterImage1.SetActive(false);
            characterImage2.SetActive(false);
        }
        else
        {
            // Adds to the position that the scene gave, so a second call would move the pages by
            // another 150.
            screen1.Rect.AnchoredPosition += new Vector2(RoomForCharacters, 0);
            screen2.Rect.AnchoredPosition += new Vector2(RoomForCharacters, 0);
        }
    }

    private void GoBackToScreen1()
    {
        // Back to the count that OnCreated sets, so that the next Continue starts from the first
        // page again.
        _numScreensShown = 1;
        screen2.SetActive(false);
        BounceIn(screen1, seconds: 0.5f);
    }
}
