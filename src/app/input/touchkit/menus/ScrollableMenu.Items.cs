namespace Fossaro;

// The list of items.
public partial class ScrollableMenu
{
    public List<Template?> DefaultMenuItems = [];

    /// <summary>What <see cref="FormatMenuItem"/> is asked to fit each item into.</summary>
    public float MaxItemDisplayWidth;
    public float MaxItemDisplayHeight;

    /// <summary>Whether the items glide to their new places after any change of the list.</summary>
    public bool TweenItemRemoval = true;

    [NotCloned]
    private readonly List<SceneObject> mMenuItems = [];

    public IReadOnlyList<SceneObject> GetMenuItems() => mMenuItems;

    public bool CheckItemCountMatchesDefault() => mMenuItems.Count == DefaultMenuItems.Count(item => item != null);

    /// <summary>Replaces the items by new copies of the default ones.</summary>
    public virtual void SetupMenuItems()
    {
        mItemLocationStart = ItemContainerLocation;
        CreateMissingContainers();
        ClearMenuItems();
        foreach (var template in DefaultMenuItems.OfType<Template>())
            AddMenuItem(template.Instantiate());
    }

    public void ClearMenuItems()
    {
        while (mMenuItems is [.., var last])
        {
            TakeOut(last);
            last.DestroyNow();
        }

        HandleMenuItemListChanged();
    }

    public virtual void AddMenuItem(SceneObject item) => Insert(item, mMenuItems.Count);

    /// <summary>The last item's index appends, as does any index outside the list.</summary>
    public virtual void AddMenuItemAtIndex(SceneObject item, int index) =>
        Insert(item, index >= 0 && index < mMenuItems.Count - 1 ? index : mMenuItems.Count);

    public void InsertItemAtScreenPoint(SceneObject item, float x, float y)
    {
        item.Transform.Position = MenuPointAt(x, y);
        AddMenuItemAtIndex(item, GetMenuIndexAtScreenPoint(x, y));
    }

    /// <exception cref="ArgumentException">The item is not in this menu.</exception>
    public void RemoveMenuItem(SceneObject item)
    {
        TakeOut(item);
        item.Destroy();
        HandleMenuItemListChanged();
    }

    /// <summary>Takes an item out of the menu and leaves it alive.</summary>
    /// <exception cref="ArgumentException">The item is not in this menu.</exception>
    public virtual SceneObject ExtractMenuItem(SceneObject item, Transform? newParent, Layer newLayer)
    {
        TakeOut(item);
        item.Transform.SetParent(newParent);
        PutOnLayer(item, newLayer);
        HandleExtractItemListChanged();
        return item;
    }

    protected virtual void HandleExtractItemListChanged() => Rearrange();

    protected virtual void HandleMenuItemListChanged() => Rearrange();

    /// <summary>Where a subclass fits a new item into its cell.</summary>
    protected virtual void FormatMenuItem(SceneObject item, float maxWidth, float maxHeight) { }

    private void Insert(SceneObject item, int index)
    {
        mMenuItems.Insert(index, item);
        item.Transform.SetParent(ItemContainer?.Transform);
        PutOnLayer(item, MenuLayer);
        FormatMenuItem(item, MaxItemDisplayWidth, MaxItemDisplayHeight);
        HandleMenuItemListChanged();
    }

    private void TakeOut(SceneObject item)
    {
        if (!mMenuItems.Remove(item))
            throw new ArgumentException("Attempted to remove an item from this menu which is not in this menu");
        StopGlide(item);
    }

    private void Rearrange()
    {
        UpdateItemPositions(TweenItemRemoval);
        UpdateCameraAndViewport();
    }
}
