/*
 * Checks page numbering, swiping and resizing of a paged view. The view sits at x 100, and a page
 * counts as shown when its left edge is there too, so the tests compare xMin with 100. Pages are
 * numbered from one, while the Pages list is indexed from zero. Instant page changes are checked
 * at once; swipes and resizes need host frames first.
 */
namespace KitchenDays.Engine.Tests.UI;

public class PagedRectTests
{
    /// <summary>
    /// Builds a 400 x 300 view with pages named from "page1", for which the caller must already
    /// have opened a host. The content is assigned before any page is added, and every page carries
    /// an Image so that a raycast can hit it.
    /// </summary>
    static PagedRect Build(int pages)
    {
        var c = UiKit.Canvas("c");
        var view = UiKit.Control<PagedRect>(c.transform, "pages", 100, 100, 400, 300);
        view.gameObject.AddComponent<RectMask2D>();
        var content = new GameObject("content", view.transform).AddComponent<RectTransform>();
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0, 0.5f);
        content.sizeDelta = new Vector2(400, 300);
        content.anchoredPosition = Vector2.Zero;
        view.content = content;
        for (int i = 0; i < pages; i++)
        {
            var page = new GameObject("page" + (i + 1), content.transform).AddComponent<RectTransform>();
            page.gameObject.AddComponent<Image>();
            view.AddPage(page);
        }
        return view;
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    [InlineData(0, 1)]
    public void Pages_are_numbered_from_one_and_clamped(int asked, int shown)
    {
        using var host = UiKit.Host();
        var paged = Build(3);
        // Requests outside the range go to the nearest page: of three pages, 5 shows 3 and 0 shows
        // 1.
        paged.SetCurrentPage(asked, instant: true);
        Assert.Equal(shown, paged.CurrentPage);
        Assert.Equal(100, paged.Pages[shown - 1].GetCanvasRect().xMin, 2);
    }

    [Theory]
    [InlineData(-200, 2)]   // swipe left: next page
    [InlineData(-30, 1)]    // too short: stays
    [InlineData(200, 1)]    // nothing before the first page
    public void A_swipe_turns_the_page_and_the_content_slides_there(float dx, int expected)
    {
        using var host = UiKit.Host();
        var paged = Build(3);
        var p = UiKit.Pointer(host);
        p.Drag(new Vector2(300, 250), new Vector2(300 + dx, 250), 8);
        p.Release();
        // The release decides the page, and the content then slides there over several frames; 60
        // leave time for it to come to rest.
        host.RunFrames(60);

        Assert.Equal(expected, paged.CurrentPage);
        Assert.Equal(100, paged.Pages[expected - 1].GetCanvasRect().xMin, 1);
        // The raycast at the middle of the view confirms that the page on show is also the one
        // that receives input.
        Assert.Equal(expected == 2 ? "page2" : "page1", host.GetSystem<UiSystem>().RaycastTop(new Vector2(300, 250))!.Value.gameObject.name);
    }
}

public class PagedRectResizeTests
{
    [Fact]
    public void Pages_follow_a_resized_view_and_keep_the_current_page_shown()
    {
        using var host = UiKit.Host();
        var c = UiKit.Canvas("c");
        var view = UiKit.Control<PagedRect>(c.transform, "pages", 100, 100, 400, 300);
        var content = new GameObject("content", view.transform).AddComponent<RectTransform>();
        content.anchorMin = content.anchorMax = content.pivot = new Vector2(0, 0.5f);
        content.anchoredPosition = Vector2.Zero;
        view.content = content;
        for (int i = 0; i < 3; i++) view.AddPage(new GameObject("page" + i, content.transform).AddComponent<RectTransform>());
        view.SetCurrentPage(2, instant: true);

        // Page 2 starts one page width into the content, so that offset has to change from 400 to
        // 600 or the view would show parts of two pages.
        view.GetComponent<RectTransform>()!.sizeDelta = new Vector2(600, 300);
        host.RunFrames(2);

        var page = view.Pages[1].GetCanvasRect();
        Assert.Equal(600, page.width, 2);
        Assert.Equal(100, page.xMin, 2);
    }
}
