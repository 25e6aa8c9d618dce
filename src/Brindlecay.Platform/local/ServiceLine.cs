using System.Runtime.CompilerServices;

namespace Brindlecay.Platform;

/// <summary>
/// The way to one local service. It answers each call on a later frame, in request order, as a
/// distant server would, and a test can make it fail or stall.
/// </summary>
/// <remarks>A call is named after the service's method: <c>nameof(IBackend.GetTimeAsync)</c>. No name means every call.</remarks>
public sealed class ServiceLine
{
    private readonly App app;
    private readonly ServiceFaults faults;
    private readonly List<Action> held = [];
    private readonly Dictionary<string, int> counts = [];
    private Failure? failure;
    private bool isStalled;
    private string? stalledCall;

    internal ServiceLine(App app, ServiceFaults faults) => (this.app, this.faults) = (app, faults);

    /// <summary>Refuses calls, the given number of times or until <see cref="Restore"/>.</summary>
    public void Fail(string? call = null, ServiceError error = ServiceError.Unavailable, int times = int.MaxValue) =>
        failure = new Failure(call, error, times);

    /// <summary>Leaves calls unanswered until <see cref="Restore"/>.</summary>
    public void Stall(string? call = null) => (isStalled, stalledCall) = (true, call);

    /// <summary>Ends failing and stalling, and answers the calls that were held.</summary>
    public void Restore()
    {
        failure = null;
        isStalled = false;
        held.ForEach(app.Post);
        held.Clear();
    }

    /// <summary>How often the call has been made.</summary>
    public int Count(string call) => counts.GetValueOrDefault(call);

    internal Task Call(Action work, bool needsNetwork = true, [CallerMemberName] string call = "") =>
        Call(
            () =>
            {
                work();
                return true;
            },
            needsNetwork,
            call
        );

    internal Task<T> Call<T>(Func<T> work, bool needsNetwork = true, [CallerMemberName] string call = "")
    {
        counts[call] = Count(call) + 1;
        var answer = new TaskCompletionSource<T>();
        app.Post(Answer);
        return answer.Task;

        void Answer()
        {
            if (isStalled && (stalledCall ?? call) == call)
            {
                held.Add(Answer);
                return;
            }

            T result;
            try
            {
                ThrowIfRefused(call, needsNetwork);
                result = work();
            }
            catch (ServiceException refusal)
            {
                answer.SetException(refusal);
                return;
            }
            answer.SetResult(result);
        }
    }

    private void ThrowIfRefused(string call, bool needsNetwork)
    {
        if (needsNetwork && faults.Offline)
            throw new ServiceException(ServiceError.Offline, "There is no connection.");
        if (failure is not { Times: > 0 } || (failure.Call ?? call) != call)
            return;

        failure = failure with { Times = failure.Times - 1 };
        throw new ServiceException(failure.Error, $"The service refused {call}.");
    }

    private sealed record Failure(string? Call, ServiceError Error, int Times);
}
