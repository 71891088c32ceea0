namespace Driftwood.Tests;

/// <summary>
/// The test assembly run as a program: it raises every key of a store together and flushes until it is killed, and
/// prints the first value that has reached the disk.
/// </summary>
internal static class EndlessFlusher
{
    public const int Keys = 600;

    private static void Main(string[] args)
    {
        using var store = new PreferenceStore(args[0]);
        int first = (store["0"] as int? ?? 0) + 1;
        for (int value = first; ; value++)
        {
            for (int key = 0; key < Keys; key++)
            {
                store[$"{key}"] = value;
            }

            store.Save();
            store.Commit();
            if (value == first)
            {
                store.WaitUntilWritten();
                Console.WriteLine(value);
            }
        }
    }
}
