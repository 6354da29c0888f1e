namespace Fossaro.Content;

/// <summary>What lies over what. Among canvases of one order, the one opened last is on top.</summary>
internal enum SortOrder
{
    /// <summary>A screen that stands on its own.</summary>
    Screen,

    /// <summary>The hints and markers that a viewing mode draws over the camera picture.</summary>
    ARHints,

    /// <summary>The buttons of the AR view.</summary>
    ARView,

    /// <summary>The menus that slide over the AR view.</summary>
    ARMenus,

    /// <summary>What hides the whole AR view: the loading cover, the flash.</summary>
    ARCover,

    /// <summary>Screens that open over others, and over one another.</summary>
    Secondary,
    PopUp,
}
