/*
 * Checks the events and the sets that hold a game's resources and views. The two nested sets at
 * the bottom add nothing of their own, so what is tested is the behaviour they inherit.
 */
namespace Brindlecay.Tests;

public sealed class RuntimeSetTests
{
    [Fact]
    public void A_raise_calls_the_listeners_it_began_with()
    {
        // The first raise gives "abb", although "a" removes Second before its turn. The second
        // gives only "a", so one RemoveListener call drops both registrations; dropping one would
        // give "abbab".
        var raised = new RuntimeSetEvent();
        var heard = "";
        void Second() => heard += "b";
        raised.AddListener(() =>
        {
            heard += "a";
            raised.RemoveListener(Second);
        });
        raised.AddListener(Second);
        raised.AddListener(Second);

        raised.Invoke();
        raised.Invoke();

        Assert.Equal("abba", heard);
    }

    [Fact]
    public void A_duplicate_is_refused_and_emptying_reports_the_newest_first()
    {
        var set = new Kinds();
        ResourceType[] kinds = [new() { Id = "a" }, new() { Id = "b" }];
        Array.ForEach(kinds, set.Add);
        Assert.Throws<InvalidOperationException>(() => set.Add(kinds[0]));

        List<string?> removed = [];
        // The lookup runs inside the listener, so an id in the list, not null, proves that the
        // kind can still be found while its removal is reported.
        set.OnRemoved.AddListener(kind => removed.Add(set.Find(kind.Id)?.Id));
        set.RemoveAll(notify: true);

        Assert.Equal(["b", "a"], removed);
        Assert.Null(set.Find("a"));
    }

    [Fact]
    public void A_view_set_finds_the_latest_view_of_a_model()
    {
        var set = new Views();
        var model = new ResourceType();
        KindView first = new(model),
            second = new(model);
        set.Add(first);
        set.Add(second);
        Assert.Same(second, set.Find(model));

        set.Remove(second);

        // The lookup keeps only the latest view for a model and does not fall back to the first,
        // which is still listed.
        Assert.Null(set.Find(model));
        Assert.Same(first, Assert.Single(set.List));
    }

    private sealed record KindView(ResourceType? Data) : IData<ResourceType>;

    private sealed class Kinds : RuntimeSet<ResourceType>;

    private sealed class Views : RuntimeViewSet<KindView, ResourceType>;
}
