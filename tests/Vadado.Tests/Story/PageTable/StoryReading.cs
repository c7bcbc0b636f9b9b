namespace Vadado.Tests.Story.PageTable;

/// <summary>One way through a chapter's pages: its key in the table, its scene, how many pages
/// it has, how to stand on a page before the scene loads, the chapter's page number as its
/// player holds it, and how a page is named in the table.</summary>
internal sealed record StoryReading(
    string Key,
    string Scene,
    int PageCount,
    Action<int> Stand,
    Func<int> Index,
    Func<int, string> Name);
