namespace Fossaro;

/// <summary>Keeps a menu laid out while its scene is edited. In a running app it does nothing.</summary>
public sealed class ScrollableMenuPreview : Component
{
    /// <summary>By default the menu on this object.</summary>
    public ScrollableMenu? mTargetMenu;

    protected override void OnStart()
    {
        Log.Info($"Preview: {mTargetMenu?.Owner}");
        if (Run.Current.IsPlaying)
            return;

        if (!mTargetMenu.Exists())
            mTargetMenu = Owner.Get<ScrollableMenu>();
        mTargetMenu?.Initialize();
    }

    protected override void OnUpdate()
    {
        if (Run.Current.IsPlaying || !mTargetMenu.Exists())
            return;

        if (!mTargetMenu.CheckItemCountMatchesDefault())
            mTargetMenu.SetupMenuItems();
        mTargetMenu.UpdateItemPositions(tween: false);
        mTargetMenu.UpdateCameraAndViewport();
    }
}
