/*
 * Tests a scrolling menu: where its items settle, how far it scrolls, and how an item leaves it
 * under a finger. Open builds the menu over a 200 pixel window centred on Here, and the nested
 * Menu notes clicks and turns the start of an item drag into DragMenuItemOff. A tap on a fixed
 * cell therefore tells which item has been scrolled there. Items and scroll are measured in menu
 * units, fingers in pixels, at ten pixels to a unit.
 */
using CoreLib;
using Fossaro.Engine;
using Fossaro.Tests.Platform;

namespace Fossaro.Tests;

/// <summary>The menu's window shows two by two cells, each 100 pixels and 10 units wide.</summary>
public sealed class ScrollableMenuTests : TouchKitTest
{
    /// <summary>
    /// The centre of the upper left cell, (350, 350) on the screen.
    /// </summary>
    private static readonly Vector2 TopLeftCell = Here + new Vector2(-50, 50);
    private static readonly Vector2 Cell = new(100, 0);
    private static readonly Vector2 RowUp = new(0, 100);

    [Theory]
    [InlineData(Orientation.Vertical, 3, 10, -10)]
    [InlineData(Orientation.Vertical, 4, 0, -20)]
    [InlineData(Orientation.Horizontal, 5, 20, -10)]
    [InlineData(Orientation.HorizontalSlant, 5, 50, -10)]
    public void ItemsGlideToTheirCellsAndAreFoundThere(Orientation orientation, int index, float x, float y)
    {
        using var app = Start();
        var menu = Open(orientation, step: orientation == Orientation.HorizontalSlant ? -2 : 0);
        var item = menu.GetMenuItems()[index];

        // The items need time to glide, so their positions are read only after this wait.
        app.Wait(0.6f);

        Near.Equal(new Vector3(x, y, 0), item.Transform.LocalPosition);
        var pixel = menu.MenuCamera!.WorldToScreen(item.Transform.Position);
        // A vertical menu fills rows: index 4 is row 2, column 0, at (0, -20). A horizontal one
        // fills columns: index 5 is column 2, row 1, at (20, -10). The slant drops 2 units per
        // item. Items beyond the window must be found as well.
        Assert.Equal(index, menu.GetMenuIndexAtScreenPoint(pixel.X, pixel.Y));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(6, 7)]
    [InlineData(-1, 7)]
    public void AnItemIsInsertedAnywhereButBeforeTheLast(int index, int expected)
    {
        using var app = Start();
        var menu = Open();
        var item = SceneObject.Create("New");

        menu.AddMenuItemAtIndex(item, index);

        // There are seven items, so index 6 is that of the last one. Both 6 and -1 put the new
        // item at the end, at 7.
        Assert.Same(item, menu.GetMenuItems()[expected]);
        Assert.Equal(Layer.ScrollMenu, item.Layer);
    }

    [Theory]
    [InlineData(7, 100, 10, false, "click 2")]
    [InlineData(7, 350, 20, true, "click 4")]
    [InlineData(3, 100, 0, true, "click 0")]
    public void ADragScrollsAsFarAsThereAreItems(
        int count, float pixels, float scroll, bool isAtEnd, string click)
    {
        using var app = Start();
        var menu = Open(count: count);

        // 100 pixels scroll 10 units, one row, which brings item 2 under the tap. Seven items make
        // four rows with two in view, so 350 pixels stop at 20 units and item 4. Three items fit
        // the window, so the menu is at its start and its end at once.
        app.Drag(TopLeftCell, TopLeftCell + new Vector2(0, pixels)).TapAt(TopLeftCell);

        Near.Equal(new Vector3(0, scroll, 0), menu.CurrentScroll, 0.01f);
        Assert.Equal((scroll == 0, isAtEnd), (menu.IsScrolledToStart, menu.IsScrolledToEnd));
        Assert.Equal([click], Notes);
    }

    [Fact]
    public void AMoveAcrossTheAxisTakesTheItemOutAndTheFingerDragsItOn()
    {
        using var app = Start();
        var menu = Open(count: 3);
        var item = menu.GetMenuItems()[1];

        // This is the fourth cell, empty with three items, so the tap must note no click.
        app.TapAt(TopLeftCell + Cell - RowUp);
        // The sideways part, 30, exceeds DragItemTolerance of 20, which is enough to take the item
        // out although the finger moves further along the scroll axis.
        app.Press(TopLeftCell + Cell).MoveTo(TopLeftCell + Cell + new Vector2(30, 60));
        app.MoveTo(Away).Release(Away).Wait(1);

        Assert.Empty(Notes);
        Near.Equal(Away, item.Transform.Position.XY(), 0.01f);
        Assert.Equal((2, 0, Layer.Default), (menu.GetMenuItems().Count, menu.NumTouches, item.Layer));
        // The item has already left the list, so removing it again is an error.
        Assert.Throws<ArgumentException>(() => menu.RemoveMenuItem(item));
    }

    [Fact]
    public void ASubstituteTakesTheFingerOverIfItIsTouchable()
    {
        using var app = Start();
        var menu = Open(count: 3);
        var item = menu.GetMenuItems()[0];
        var substitute = SceneObject.Create("Substitute");
        app.Step().Press(TopLeftCell);

        // Without a touchable component the substitute cannot take the finger. The failed call
        // must leave the touch with the menu, since the same touch is passed on below.
        Assert.Throws<InvalidOperationException>(() => menu.DragMenuItemSubstituteOff(item, substitute, 0, false));
        var dragged = substitute.Add<Draggable>();
        menu.DragMenuItemSubstituteOff(item, substitute, touchId: 0, shouldRemoveMenuItem: true);

        Assert.Equal((0, 1, 2), (menu.NumTouches, dragged.NumTouches, menu.GetMenuItems().Count));
    }

    [Fact]
    public void AFlingRunsOnAndAPressStopsTheCamera()
    {
        using var app = Start();
        var menu = Open(count: 40);
        menu.DragFling = true;

        app.Drag(TopLeftCell, TopLeftCell + RowUp, frames: 5).Wait(1.1f);
        // The drag itself covers 10 units, so at least 20 shows that the scroll ran on after the
        // lift.
        Assert.InRange(menu.CurrentScroll.Y, 20, 60);

        menu.ScrollToEnd();
        // Two frames set the camera moving towards the end, and the press must stop it on the way.
        app.Step(2).Press(Here);
        var caught = menu.MenuCamera!.Transform.Position;
        app.Wait(1);
        Assert.Equal(caught, menu.MenuCamera.Transform.Position);
        Assert.False(menu.IsScrolledToEnd);
    }

    [Fact]
    public void TheCameraFollowsTheWindowAndHidesAndGoesWithTheMenu()
    {
        using var app = Start();
        var menu = Open();

        menu.Transform.Position = Away.WithZ();
        app.Step();
        // The window is 200 pixels square, so its lower corner lies 100 below and to the left of
        // Away once a frame has passed.
        Near.Equal(Away - new Vector2(100), menu.MenuCamera!.PixelRect.Min);

        menu.HideMenu();
        Assert.False(menu.MenuCamera.Enabled || menu.IsMenuShowing);

        menu.Owner.Destroy();
        app.Step(2);
        // Inactive objects are searched too, so a container that was only hidden would fail the
        // test.
        Assert.Null(Find.Named("ScrollableMenuContainer", includeInactive: true));
    }

    [Theory]
    [InlineData(true, 7)]
    [InlineData(false, 6)]
    public void ThePreviewFollowsTheDefaultItemsOnlyWhileEditing(bool isPlaying, int count)
    {
        using var app = Start();
        app.Run.IsPlaying = isPlaying;
        var menu = Open();
        menu.Owner.Add<ScrollableMenuPreview>();

        app.Step();
        // While editing, the preview must follow the shorter list down to six; in play it keeps
        // the seven it was opened with.
        menu.DefaultMenuItems.RemoveAt(0);
        app.Step();

        Assert.Equal(count, menu.ItemContainer!.Transform.Children.Count);
    }

    /// <summary>
    /// A step other than 0 also reduces the menu to one row, as the slant case needs.
    /// </summary>
    private Menu Open(Orientation orientation = Orientation.Vertical, int count = 7, float step = 0)
    {
        var item = new Template(new SceneObject("Item").With(new Draggable()));
        var menu = new Menu(Notes)
        {
            ScrollOrientation = orientation,
            DefaultMenuItems = [.. Enumerable.Repeat(item, count)],
            NumHorizontalItems = 2,
            NumVerticalItems = step == 0 ? 2 : 1,
            ItemWidth = 10,
            ItemHeight = 10,
            ItemStepOffsetVert = step,
            MenuDragTolerance = 5,
            DragItemTolerance = 20,
        };
        new SceneObject("Menu", new Transform { LocalPosition = Here.WithZ(), LocalScale = new Vector3(200, 200, 1) })
            .With(new MeshRenderer { Mesh = Shapes.Quad() }, new BoxCollider(), menu)
            .Spawn();
        return menu;
    }

    private sealed class Menu(List<string> notes) : DragScrollableMenu
    {
        /// <summary>
        /// The index is taken at the time of the click, so it reflects earlier insertions and
        /// removals.
        /// </summary>
        protected override void HandleMenuItemClick(SceneObject item) =>
            notes.Add($"click {GetMenuItems().ToList().IndexOf(item)}");

        /// <summary>
        /// Passing the touch id lets the same finger go on dragging the item outside the menu.
        /// </summary>
        protected override void HandleMenuItemDragStart(SceneObject item, TouchData touch) =>
            DragMenuItemOff(item, touch.CurLocation, newParent: null, Layer.Default, touch.TouchId);
    }
}
