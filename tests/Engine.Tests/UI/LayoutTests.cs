/*
 * Checks where layout groups put their children and how a content size fitter follows a grid's
 * preferred height. Both tests build the whole hierarchy first, then run one host tick, in which
 * the layout is applied, and only then read the resulting rectangles. Positions are compared in
 * canvas space, or as a height of the content's own rect.
 */
namespace KitchenDays.Engine.Tests.UI;

public class LayoutTests
{
    public enum Kind { Row, Column, GridTwoColumns, GridFlexible, RowCentred }

    // Top-left corners (x right, y down from the group's top-left) of five 100 x 50 children.
    [Theory]
    [InlineData(Kind.Row, new float[] { 5, 5, 115, 5, 225, 5, 335, 5, 445, 5 })]
    [InlineData(Kind.Column, new float[] { 5, 5, 5, 65, 5, 125, 5, 185, 5, 245 })]
    [InlineData(Kind.GridTwoColumns, new float[] { 5, 5, 115, 5, 5, 65, 115, 65, 5, 125 })]
    [InlineData(Kind.GridFlexible, new float[] { 5, 5, 115, 5, 225, 5, 5, 65, 115, 65 })]
    [InlineData(Kind.RowCentred, new float[] { 5, 25, 115, 25, 225, 25, 335, 25, 445, 25 })]
    public void Groups_place_children_from_the_top_left(Kind kind, float[] corners)
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var groupRect = new GameObject("group", c.transform).AddComponent<RectTransform>();
        // Padding leaves 330 of the 340. Three cells and two gaps need 3 * 100 + 2 * 10 = 320 and
        // fit, a fourth would need 430, so the flexible grid wraps after three.
        float width = kind == Kind.GridFlexible ? 340 : 600;
        UiKit.Place(groupRect, 0, 0, width, 400);
        LayoutGroup group = kind switch
        {
            Kind.Row or Kind.RowCentred => groupRect.gameObject.AddComponent<HorizontalLayoutGroup>(),
            Kind.Column => groupRect.gameObject.AddComponent<VerticalLayoutGroup>(),
            _ => groupRect.gameObject.AddComponent<GridLayoutGroup>(),
        };
        group.padding = new RectOffset(5, 5, 5, 5);
        if (group is HorizontalOrVerticalLayoutGroup hv) hv.spacing = 10;
        if (group is GridLayoutGroup grid)
        {
            grid.cellSize = new Vector2(100, 50);
            grid.spacing = new Vector2(10, 10);
            if (kind == Kind.GridTwoColumns) { grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount; grid.constraintCount = 2; }
        }
        if (kind == Kind.RowCentred)
        {
            // With a height of 100 and equal padding, a 50 high child is centred at (100 - 50) / 2
            // = 25 from the top.
            groupRect.sizeDelta = new Vector2(600, 100);
            group.childAlignment = TextAnchor.MiddleLeft;
        }
        var children = new List<RectTransform>();
        for (int i = 0; i < 5; i++)
        {
            var rt = new GameObject("cell" + i, groupRect.transform).AddComponent<RectTransform>();
            rt.sizeDelta = new Vector2(100, 50);
            children.Add(rt);
        }
        // An inactive child must not disturb the others: the expected corners are those of the
        // five active cells alone.
        var hiddenChild = new GameObject("hidden", groupRect.transform).AddComponent<RectTransform>();
        hiddenChild.gameObject.SetActive(false);

        host.Tick();

        // Canvas y grows upwards while the expected corners count downwards, so each child's top
        // edge is subtracted from the group's top edge. Child i uses entries 2i and 2i + 1 of the
        // array.
        var top = groupRect.GetCanvasRect().yMax;
        for (int i = 0; i < 5; i++)
        {
            var r = children[i].GetCanvasRect();
            Assert.Equal(corners[2 * i], r.xMin, 2);
            Assert.Equal(corners[2 * i + 1], top - r.yMax, 2);
            Assert.Equal(100, r.width, 2);
            Assert.Equal(50, r.height, 2);
        }
    }

    [Fact]
    public void Content_size_fitter_grows_scroll_content_with_its_grid()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var content = new GameObject("content", c.transform).AddComponent<RectTransform>();
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0, 1);
        // The starting height of 10 is far from the expected result, so a fitter that did nothing
        // would be noticed.
        content.sizeDelta = new Vector2(330, 10);
        var grid = content.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(100, 100);
        grid.spacing = new Vector2(10, 10);
        grid.constraint = GridLayoutGroup.Constraint.FixedColumnCount;
        grid.constraintCount = 3;
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        for (int i = 0; i < 7; i++) new GameObject("cell" + i, content.transform).AddComponent<RectTransform>();

        host.Tick();

        // Seven cells in three columns make three rows: 3 * 100 + 2 * 10 = 320.
        Assert.Equal(320, content.rect.height, 2);
    }
}
