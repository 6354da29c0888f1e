/*
 * Checks when a window manager is believed to offer full screen, using a made-up root window in
 * place of a real X server. Each case builds a Screen by chained calls that fill in window
 * properties, and IsOffered then reads them through IRootProperties. The answer is yes only if the
 * window named by the root names itself in turn and the full screen atom is among the supported
 * states.
 */
using Fossaro.Desktop;

namespace Fossaro.Tests;

/// <summary>What a window manager leaves on the root window, as those that were tried leave it.</summary>
public class ManagerFullscreenTests
{
    private const uint Root = 0x1e3;
    private const uint ManagerWindow = 0x40000c;
    private const uint OtherWindow = 0x600002;
    private const uint Fullscreen = 341;
    private const uint Maximised = 339;
    private const uint ActiveWindow = 330;

    /// <summary>
    /// In the case of the reused number, the root names 0x40000c, but that window names 0x600002
    /// instead of itself, so the word left on the root doesn't count.
    /// </summary>
    public static TheoryData<string, Screen, bool> Screens => new()
    {
        { "no window manager, or twm", new Screen(), false },
        {
            "openbox",
            new Screen().Running(ManagerWindow).Offering(ActiveWindow, Maximised, Fullscreen),
            true
        },
        {
            "a manager that cannot make a window full screen",
            new Screen().Running(ManagerWindow).Offering(Maximised),
            false
        },
        {
            "a manager that ended, and left its word behind",
            new Screen().Leaving(ManagerWindow).Offering(Maximised, Fullscreen),
            false
        },
        {
            "an ended manager's window number, now another program's window",
            new Screen().Leaving(ManagerWindow).Naming(ManagerWindow, OtherWindow).Offering(Fullscreen),
            false
        },
        {
            "a manager that offers the state before any program has named it",
            new Screen(fullscreenAtom: 0).Running(ManagerWindow).Offering(Maximised),
            false
        },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void OnlyARunningManagerThatSaysSoMakesAWindowFullScreen(string manager, Screen screen, bool isOffered) =>
        Assert.True(ManagerFullscreen.IsOffered(screen) == isOffered, manager);

    public sealed class Screen(uint fullscreenAtom = Fullscreen) : IRootProperties
    {
        /// <summary>
        /// Keyed by window as well as property, because the root and the manager's window carry the
        /// same property and the check compares the two.
        /// </summary>
        private readonly Dictionary<(uint Window, string Property), uint[]> properties = [];

        public uint Root => ManagerFullscreenTests.Root;

        /// <summary>
        /// Zero stands for a name that no program has made an atom of yet, as in X; the last case
        /// asks for this through the constructor.
        /// </summary>
        public uint Atom(string name) => name == ManagerFullscreen.FullscreenState ? fullscreenAtom : 0;

        /// <summary>
        /// Gives null for a property that was never set, which is how a bare Screen and a window
        /// that is gone both read.
        /// </summary>
        public uint[]? Read(uint window, string property) => properties.GetValueOrDefault((window, property));

        /// <summary>The root names the manager's window, which names itself.</summary>
        public Screen Running(uint window) => Leaving(window).Naming(window, window);

        /// <summary>The root still names a window, which is gone.</summary>
        public Screen Leaving(uint window) => Set(Root, ManagerFullscreen.ManagerWindow, window);

        public Screen Naming(uint window, uint named) => Set(window, ManagerFullscreen.ManagerWindow, named);

        public Screen Offering(params uint[] states) => Set(Root, ManagerFullscreen.Supported, states);

        private Screen Set(uint window, string property, params uint[] values)
        {
            // A later call replaces an earlier value for the same window and property, and
            // returning the same object is what lets the calls chain.
            properties[(window, property)] = values;
            return this;
        }
    }
}
