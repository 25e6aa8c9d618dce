/*
 * Checks that a second attempt to take a folder already held returns null and creates nothing in
 * that folder, with a file watcher as witness.
 */
using System.Collections.Concurrent;

namespace Brindlecay.Engine.Tests;

public sealed class DataFolderLockTests : EngineTest
{
    [Fact]
    public void A_copy_refused_the_folder_leaves_no_trace_in_it()
    {
        using var first = DataFolderLock.TryTake(Folder);
        Assert.NotNull(first);
        BlockingCollection<string> made = [];
        using var watcher = new FileSystemWatcher(Folder) { EnableRaisingEvents = true };
        watcher.Created += (_, news) => made.Add(news.Name ?? "");

        Assert.Null(DataFolderLock.TryTake(Folder));
        // The folder's news comes in order: whatever the refused copy made is told before this.
        File.Create(Path.Combine(Folder, "mark")).Dispose();

        List<string> before = [];
        // Stops at the mark, or after ten seconds without news, so a mark that never arrives ends
        // the loop instead of hanging it.
        while (made.TryTake(out var name, TimeSpan.FromSeconds(10)) && name != "mark")
            before.Add(name);
        Assert.Empty(before);
    }
}
