/*
 * Builds the gallery by finding the IGallerySection classes in this assembly, sorting them by
 * Order and letting each fill a page object and a matching label element. GalleryPager then
 * receives the finished lists and shows one section at a time, driven by the arrow keys or the two
 * buttons. Both lists must stay in step, because the pager finds a section's objects and title by
 * position alone.
 */
using Cryptwick.Engine;
using Cryptwick.Engine.Input;
using Cryptwick.Engine.Mathematics;
using Cryptwick.Engine.Platform;
using Cryptwick.Engine.UI;
using Cryptwick.Shell.Art;

namespace Cryptwick.Scenes.Gallery;

/// <summary>
/// A development scene that shows the whole kit: every figure in each of its animations and
/// every effect, a page at a time (Left/Right or the arrow buttons). Reached only with
/// --dev --scene Gallery.
/// </summary>
public static class GalleryScene
{
    public const string Name = "Gallery";

    /// <summary>
    /// An iterator, so the scene is built only as the caller steps through it; the values yielded
    /// are the progress so far, ending at 0.9.
    /// </summary>
    public static IEnumerable<float> Build()
    {
        SceneKit.MainCamera(new Color(0.07f, 0.06f, 0.09f));
        SceneKit.Backdrop("Backdrop", Backdrops.DrawLoadingBackdrop);
        SceneKit.Sound();
        var canvas = Canvas.Create("Gallery UI", sortingOrder: 10);
        // A new section needs no registration, just a concrete class with a public parameterless
        // constructor, which CreateInstance calls. Abstract bases such as BossesGallerySection are
        // filtered out, as they can't be created.
        var sections = typeof(GalleryScene).Assembly.GetTypes()
            .Where(t => typeof(IGallerySection).IsAssignableFrom(t) && t is { IsInterface: false, IsAbstract: false })
            .Select(t => (IGallerySection)Activator.CreateInstance(t)!)
            .OrderBy(s => s.Order).ToList();
        var pages = new List<GameObject>();
        foreach (var s in sections)
        {
            var page = new GameObject("Page " + s.Title);
            var labels = SceneKit.Element(canvas.transform, "Labels " + s.Title, 0, 0, Screen.width, Screen.height);
            s.Build(page.transform, labels.transform);
            pages.Add(page);
            pages.Add(labels);
            // Each section adds two entries, hence the 2: after 5 of 10 sections this is 0.8 * 10
            // / 20 = 0.4.
            yield return 0.8f * pages.Count / (2f * sections.Count);
        }
        var title = SceneKit.Label(canvas.transform, "Page Title", "", 0, 610, 600, 50, 34, SceneKit.Bone, outline: 3f);
        var pager = new GameObject("Gallery Pager").AddComponent<GalleryPager>();
        pager.pages = pages.ToArray();
        pager.titles = sections.Select(s => s.Title).ToArray();
        pager.title = title;
        var prev = SceneKit.Button(canvas.transform, "Previous Page", "gallery_previous", -260, -600, 160, 70);
        prev.onClick.AddPersistentListener(pager, p => p.Turn(-1));
        var next = SceneKit.Button(canvas.transform, "Next Page", "gallery_next", 260, -600, 160, 70);
        next.onClick.AddPersistentListener(pager, p => p.Turn(1));
        yield return 0.9f;
    }
}

/// <summary>Shows one gallery page at a time.</summary>
public sealed class GalleryPager : Behaviour
{
    public GameObject[] pages = Array.Empty<GameObject>();
    public string[] titles = Array.Empty<string>();
    public Text? title;
    private int _page;

    /// <summary>
    /// The pages are all built active, so this first Show is what hides every one but the first.
    /// </summary>
    public override void Start() => Show();

    public override void Update()
    {
        if (Input.GetKeyDown(Key.Right)) Turn(1);
        if (Input.GetKeyDown(Key.Left)) Turn(-1);
    }

    public void Turn(int by)
    {
        // With no titles the modulo below would divide by zero.
        if (titles.Length == 0) return;
        _page = (_page + by + titles.Length) % titles.Length;
        Show();
    }

    private void Show()
    {
        // Entries come in pairs of page and labels, so i / 2 is the section: section 2 owns
        // entries 4 and 5.
        for (var i = 0; i < pages.Length; i++) pages[i].SetActive(i / 2 == _page);
        if (title != null) title.text = titles.Length == 0 ? "" : titles[_page];
    }
}
