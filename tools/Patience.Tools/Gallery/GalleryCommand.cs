/*
 * Plays the chosen scenes for each language in both orientations, saves their pictures, and then
 * assembles contact sheets from those files and from the art. Run works in two parallel passes,
 * and the first must finish before the second starts, because the screen sheets read the pictures
 * that the shots wrote. The faults that the shots return are printed last and decide the exit
 * code.
 */
using System.Collections.Concurrent;

namespace Patience.Tools.Gallery;

/// <summary>The <c>gallery</c> command: a picture of every screen of the real game, and a check of its labels.</summary>
public static class GalleryCommand
{
    public static Command Command { get; } = new("gallery", """
        tool gallery DIR [--language NAME|all] [--only TEXT]
          Drives the game without a window and writes DIR/LANGUAGE/NAME.portrait.png and NAME.landscape.png for every
          window and table and for a panel of the shared widgets (widgets), and contact sheets of them and of the art
          into DIR/sheets. Lists every label that overflows its box or lacks a glyph, and exits 1 if there is one.
          --language   a language's name, such as GERMAN, or all (default: ENGLISH)
          --only       only the pictures and art sheets whose name contains TEXT, such as STATISTICS, table- or art-
        """, args => Run(GalleryOptions.Parse(args), Console.Out));

    public static int Run(GalleryOptions options, TextWriter report)
    {
        // Made into a list because the shots are used three times: to take the pictures, to build
        // the sheets and to count them.
        var shots = (
            from language in options.Languages
            from scene in GalleryScenes.All
            where options.Includes(scene.Name)
            from isPortrait in new[] { true, false }
            select new Shot(scene, language, isPortrait)).ToList();
        var art = ArtSheets.All.Where(sheet => options.Includes(sheet.Name)).ToList();
        // Checked before any folder is created, so a mistyped filter leaves nothing on the disk.
        if (shots.Count + art.Count == 0) throw new UsageException($"no picture's name contains \"{options.Only}\"");

        foreach (var language in options.Languages) Directory.CreateDirectory(Path.Combine(options.Folder, $"{language}"));
        // ToList makes this a barrier: it returns when all shots are done. Sorting gives the same
        // report whichever thread finishes first.
        var faults = InParallel(shots).SelectMany(shot => shot.Take(options.Folder)).Order().ToList();

        var sheetFolder = Directory.CreateDirectory(Path.Combine(options.Folder, "sheets")).FullName;
        InParallel([.. art, .. SheetsOf(shots, options.Folder)]).ForAll(sheet => sheet.Write(sheetFolder));

        faults.ForEach(report.WriteLine);
        report.WriteLine($"{shots.Count} pictures and their sheets written to {options.Folder}; {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Threads fetch more work as they become free. Fixed equal ranges of the list would leave some
    /// idle while others work through slow scenes.
    /// </summary>
    private static ParallelQuery<T> InParallel<T>(List<T> work) => Partitioner.Create(work, loadBalance: true).AsParallel();

    /// <summary>
    /// Must be enumerated after the shots were taken, since a shot without a file is left out. Both
    /// layouts put 12 pictures on a page: 1500 / (560 + 32) = 2 rows of 6 in portrait, 1500 / (333
    /// + 32) = 4 rows of 3 in landscape.
    /// </summary>
    private static IEnumerable<ContactSheet> SheetsOf(IEnumerable<Shot> shots, string folder) =>
        from shot in shots
        let path = Path.Combine(folder, shot.File)
        where File.Exists(path)
        group ContactSheet.Picture.OfFile(shot.Scene.Name, path)
            by (Name: $"{shot.Language}-{shot.Orientation}", shot.IsPortrait) into sheet
        select sheet.Key.IsPortrait
            ? new ContactSheet(sheet.Key.Name, new(315, 560), 6, sheet)
            : new ContactSheet(sheet.Key.Name, new(592, 333), 3, sheet);
}
