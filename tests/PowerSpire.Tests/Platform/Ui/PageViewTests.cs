/*
 * Checks how a PageView turns drags, page assignments and paging calls into a current page, a
 * scroll position and change events. Build makes an 800-wide view with three pages and a button on
 * the first, and runs one frame before handing them over. Pointer actions are queued and played by
 * rig.Run, after which rig.Frames gives the snap time to finish.
 */
using System.Numerics;
using PowerSpire.Platform.Core;
using PowerSpire.Platform.Figures;
using PowerSpire.Platform.Input;
using PowerSpire.Platform.Rendering;
using PowerSpire.Platform.Ui;
using PowerSpire.Tests.Platform.Input;

namespace PowerSpire.Tests.Platform.Ui;

public class PageViewTests
{
    private static readonly Vector2 Center = new(540f, 960f);

    /// <summary>
    /// Pages lie 800 apart. A drag of -60 is too short to leave page 0 while -200 is enough, 200
    /// pulls against the first page and stays there, and -1300 covers about 1.6 pages and lands on
    /// page 2.
    /// </summary>
    [Theory]
    [InlineData(-60f, 0)]
    [InlineData(-200f, 1)]
    [InlineData(200f, 0)]
    [InlineData(-700f, 1)]
    [InlineData(-1300f, 2)]
    public void A_swipe_snaps_to_a_page_and_reports_the_change(float dragX, int expectedPage)
    {
        var (rig, view, pages, _) = Build();
        var changes = new List<int>();
        view.PageChanged.AddListener(changes.Add);

        rig.Pointer.PressAt(Center).DragTo(Center + new Vector2(dragX, 0f), 6).Release();
        rig.Run();

        Assert.Equal(expectedPage, view.CurrentPage);
        // A swipe that falls back to page 0 must stay silent, and one that skips a page reports
        // only where it ends.
        Assert.Equal(expectedPage == 0 ? [] : [expectedPage], changes);
        // The page is already decided at the release while the content is still gliding, even when
        // it glides back to page 0.
        Assert.True(view.IsSnapping);
        rig.Frames(30);
        Assert.False(view.IsSnapping);
        Assert.Equal(expectedPage * 800f, view.ScrollPosition, 0.01f);
        Assert.Equal(Center.X, ScriptedPointer.CenterOf(pages[expectedPage]).X, 0.01f);
    }

    [Fact]
    public void A_swipe_started_on_a_button_does_not_click_it_but_a_tap_does()
    {
        var (rig, view, _, button) = Build();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        // The press lands on the button, but the drag of -300 turns it into a swipe, which must
        // take the press away from the button as well as change the page.
        rig.Pointer.PressOn(button.GameObject).DragTo(Center + new Vector2(-300f, 0f), 6).Release();
        rig.Run();
        Assert.Equal(0, clicks);
        Assert.Equal(1, view.CurrentPage);
        Assert.False(button.IsPressed);

        // The swipe moved the button's page out of view, so the first page has to return before
        // the button can be tapped.
        view.CurrentPage = 0;
        rig.Pointer.Click(button.GameObject);
        rig.Run();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Setting_the_page_jumps_there_and_paging_stays_within_the_pages()
    {
        var (rig, view, _, _) = Build();
        var changes = new List<int>();
        view.PageChanged.AddListener(changes.Add);

        view.CurrentPage = 2;
        // No frame has run since the assignment, so the position must jump at once to 2 x 800.
        Assert.Equal(1600f, view.ScrollPosition);
        view.NextPage();
        view.PreviousPage();
        rig.Frames(30);
        view.CurrentPage = 7;

        // NextPage on the last page reports nothing, PreviousPage reports 1, and the assignment of
        // 7 is limited to 2 and reported as such.
        Assert.Equal([2, 1, 2], changes);
        Assert.Equal(2, view.CurrentPage);
    }

    private static (PointerRig Rig, PageView View, List<GameObject> Pages, Button Button) Build()
    {
        var rig = new PointerRig();
        var viewObj = new GameObject("Pages");
        viewObj.Transform.Size = new Vector2(800f, 600f);
        viewObj.AddComponent<Image>().Color = Color.Clear;
        viewObj.AddComponent<RectMask>();
        var content = new GameObject("Content", viewObj.Transform);
        var pages = new List<GameObject>();
        for (var i = 0; i < 3; i++)
        {
            var page = new GameObject("Page" + i, content.Transform);
            page.Transform.Size = new Vector2(700f, 500f);
            pages.Add(page);
        }

        var buttonObj = rig.Box("Play", Vector2.Zero, new Vector2(200f, 100f), pages[0].Transform, probe: false);
        buttonObj.Transform.AnchoredPosition = Vector2.Zero;
        var button = buttonObj.AddComponent<Button>();
        var view = viewObj.AddComponent<PageView>();
        view.Content = content.Transform;
        rig.Frames(1);
        return (rig, view, pages, button);
    }
}
