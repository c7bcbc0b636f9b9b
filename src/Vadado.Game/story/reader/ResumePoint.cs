using Vadado.Platform.Storage;

namespace Vadado.Game.Story.Reader;

/// <summary>Where a reader left a chapter, kept in the store so that "つづきから" finds it, on the
/// chapter's first page or on the title, in this run and after a restart. The chapters' own page
/// numbers start at 0 in a fresh run and again once a chapter is left; resuming sets them.</summary>
public static class ResumePoint
{
    /// <summary>The chapter's place as one number: chapter 1 and 2 their page, chapter 3 its
    /// pages counted on through the four parts.</summary>
    public static int Current(int chapter) => chapter switch
    {
        1 => YndereNovelMode.Index,
        2 => YndereNovelMode2.Index,
        _ => YndereNovelMode3.LinearPage,
    };

    /// <summary>The chapter stands on its very first page.</summary>
    public static bool AtStart(int chapter) => Current(chapter) == 0;

    public static bool HasSaved(SaveStore store, int chapter) => ReaderKeys.Resume(chapter).Read(store) > 0;

    /// <summary>Keeps the chapter's place. On its first page there is nothing to go on from, and
    /// the place kept before stays: its offer may not have been answered yet.</summary>
    public static void Save(SaveStore store, int chapter)
    {
        if (AtStart(chapter))
        {
            return;
        }

        ReaderKeys.Resume(chapter).Write(store, Current(chapter) + 1);
        if (chapter == 2)
        {
            ReaderKeys.Resume2Horror.Write(store, YndereNovelMode2.HorrorTime ? 1 : 0);
        }

        if (ReaderKeys.ResumeChapter.Read(store) != chapter)
        {
            ReaderKeys.ResumeChapter.Write(store, chapter);
        }
    }

    public static void Clear(SaveStore store, int chapter)
    {
        if (store.HasKey(ReaderKeys.Resume(chapter).Name))
        {
            ReaderKeys.Resume(chapter).Write(store, 0);
        }
    }

    /// <summary>The chapter the title's "つづきから" opens: the one left last, while its place is
    /// kept, else the furthest with a place; 0 for none.</summary>
    public static int ToContinue(SaveStore store)
    {
        var last = ReaderKeys.ResumeChapter.Read(store);
        if (last is >= 1 and <= 3 && HasSaved(store, last))
        {
            return last;
        }

        for (var chapter = 3; chapter >= 1; chapter--)
        {
            if (HasSaved(store, chapter))
            {
                return chapter;
            }
        }

        return 0;
    }

    /// <summary>Puts the chapter back where the reader left it.</summary>
    public static void Restore(SaveStore store, int chapter)
    {
        var page = ReaderKeys.Resume(chapter).Read(store) - 1;
        if (page < 0)
        {
            return;
        }

        switch (chapter)
        {
            case 1:
                YndereNovelMode.Index = Math.Clamp(page, 0, YndereNovelMode.LastPage);
                break;
            case 2:
                YndereNovelMode2.Index = Math.Clamp(page, 0, YndereNovelMode2.LastPage - 1);
                YndereNovelMode2.HorrorTime |= ReaderKeys.Resume2Horror.Read(store) == 1;
                break;
            default:
                YndereNovelMode3.SetLinearPage(page);
                break;
        }
    }

    /// <summary>Sets the chapter on its first page, as a fresh run finds it; the kept place stays.</summary>
    public static void BackToStart(int chapter)
    {
        switch (chapter)
        {
            case 1:
                YndereNovelMode.Index = 0;
                YandereNovelGameSlect.select = false;
                break;
            case 2:
                YndereNovelMode2.Index = 0;
                break;
            default:
                YndereNovelMode3.SetLinearPage(0);
                break;
        }
    }
}
