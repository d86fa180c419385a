namespace Skarnholt.Engine;

/// <summary>Carries changed preferences to their file on a thread of its own. Disposing it does not save.</summary>
internal sealed class PreferenceWriter : IDisposable
{
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(250);

    private readonly PreferenceValues values;
    private readonly PreferenceFile file;
    private readonly Thread thread;
    private readonly ManualResetEventSlim stop = new();
    private readonly Lock saving = new();
    private long savedVersion;
    private bool hasWarned;

    public PreferenceWriter(PreferenceValues values, PreferenceFile file)
    {
        (this.values, this.file) = (values, file);
        thread = new Thread(SaveUntilStopped) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    /// <summary>Changes that could not be written stay due, so a disk that was full for a while loses none.</summary>
    public void SaveChanges()
    {
        lock (saving)
        {
            if (values.Version == savedVersion && !file.NeedsRepair)
            {
                return;
            }

            var (entries, version) = values.Snapshot();
            try
            {
                file.Write(entries);
                (savedVersion, hasWarned) = (version, false);
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                WarnOnce(exception);
            }
        }
    }

    public void Dispose()
    {
        stop.Set();
        thread.Join();
        stop.Dispose();
    }

    private void SaveUntilStopped()
    {
        while (!stop.Wait(Interval))
        {
            SaveChanges();
        }
    }

    private void WarnOnce(Exception exception)
    {
        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"Progress and settings cannot be saved: {exception.Message}");
        }
    }
}
