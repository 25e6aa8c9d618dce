namespace Brindlecay.Engine;

/// <summary>Runs slow work off the main thread. The result arrives on the main thread, in a later frame.</summary>
public static class Worker
{
    public static Task Run(Action work) =>
        Run(() =>
        {
            work();
            return true;
        });

    public static Task<T> Run<T>(Func<T> work)
    {
        var app = App.Current;
        var job = new Task<T>(work);
        var done = new TaskCompletionSource<T>();
        if (app.Options.UsesThreads)
        {
            job.ContinueWith(_ => app.Post(() => done.SetFromTask(job)), TaskScheduler.Default);
            job.Start(TaskScheduler.Default);
        }
        else
        {
            app.Post(() =>
            {
                job.RunSynchronously(TaskScheduler.Default);
                done.SetFromTask(job);
            });
        }
        return done.Task;
    }
}
