using CoreLib;

namespace Fossaro;

/// <summary>
/// A grid of scene objects behind a window. The items live far from the scene, and a camera of their own draws them
/// into the part of the screen that this object's renderer covers. Scrolling moves that camera, never the items.
/// </summary>
public partial class ScrollableMenu : TouchableComponent
{
    public const string SCROLL_MENU_LAYER_NAME = "ScrollMenu";

    /// <summary>The <see cref="Layer"/> of the container, the items and the camera.</summary>
    public string? ScrollMenuLayerName;

    public Vector3 ItemContainerLocation = new(500, 0, 0);
    public SceneObject? MenuBackground;

    /// <summary>
    /// Holds the items' container and the camera. Both containers are made when the scene gives none.
    /// </summary>
    public SceneObject? ScrollableMenuContainer;
    public SceneObject? ItemContainer;

    private Vector3 mPreviousPosition;

    public bool IsMenuShowing { get; private set; }

    private Layer MenuLayer => Enum.TryParse(ScrollMenuLayerName, out Layer layer) ? layer : Layer.ScrollMenu;

    public virtual void Initialize()
    {
        SetupMenuItems();
        SetupMenuCamera();
        HandleMenuItemListChanged();
    }

    public virtual void HideMenu() => SetShowing(false);

    public virtual void ShowMenu() => SetShowing(true);

    protected override void OnCreated()
    {
        IsMenuShowing = true;
        if (string.IsNullOrEmpty(ScrollMenuLayerName))
            ScrollMenuLayerName = SCROLL_MENU_LAYER_NAME;
        Initialize();
    }

    protected override void OnEnabled() => UpdateCameraAndViewport();

    protected override void OnStart() => UpdateCameraAndViewport();

    protected override void OnUpdate()
    {
        if (Transform.Position != mPreviousPosition)
            UpdateCameraAndViewport();
        mPreviousPosition = Transform.Position;
    }

    protected override void OnDestroyed()
    {
        if (MenuCamera.Exists())
            MenuCamera.Owner.Destroy();
        if (ScrollableMenuContainer.Exists())
            ScrollableMenuContainer.Destroy();
    }

    private static void PutOnLayer(SceneObject root, Layer layer) =>
        root.SelfAndDescendants().ForEach(member => member.Layer = layer);

    private void SetShowing(bool isShowing)
    {
        Owner.SetActive(isShowing);
        MenuCamera?.Enabled = isShowing;
        MenuBackground?.SetActive(isShowing);
        IsMenuShowing = isShowing;
    }

    private void CreateMissingContainers()
    {
        if (!ScrollableMenuContainer.Exists())
        {
            ScrollableMenuContainer = CreateOnMenuLayer("ScrollableMenuContainer", parent: null);
            ScrollableMenuContainer.Transform.Position = mItemLocationStart;
        }

        if (!ItemContainer.Exists())
            ItemContainer = CreateOnMenuLayer("ItemContainer", ScrollableMenuContainer.Transform);
    }

    private SceneObject CreateOnMenuLayer(string name, Transform? parent)
    {
        var created = SceneUtil.CreateGameObjectAtTransform(name, parent);
        created.Layer = MenuLayer;
        return created;
    }
}
