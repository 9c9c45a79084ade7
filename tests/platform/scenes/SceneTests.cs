/*
 * Checks the order in which scenes, components, events and routines run. Components called probes
 * write each hook they receive into a shared list, and a test ticks the application and then takes
 * the list as one string. Taking also empties it, so each assertion sees only what came since the
 * last one. Nothing runs on its own: time passes only through ticks.
 */
namespace Tarvel.Tests.Scenes;

public sealed class SceneTests : IDisposable
{
    private readonly TestApp test = new();
    private readonly List<string> calls = [];

    public void Dispose() => test.Dispose();

    [Fact]
    public void ASceneCreatesAllThenReportsItsLoadThenStarts()
    {
        test.App.Scenes.Register(1, scene =>
        {
            scene.Root.AddChild("a").Add(new Probe(calls));
            scene.Root.AddChild("b").Add(new Probe(calls));
        });
        test.App.Scenes.Register(2, _ => { });
        test.App.Scenes.SceneLoaded.AddListener(scene => calls.Add($"loaded {scene.Index}"));

        // The load is carried out by the next tick, whereas Load further down has finished when it
        // returns.
        test.App.Scenes.LoadAsync(1);
        test.Tick();
        // Each probe counts two at its creation, so both were in the scene before the first create
        // hook ran.
        Assert.Equal("a create of 2,a shown,b create of 2,b shown,loaded 1,a start,b start,a update,b update,a late,b late", Take());

        test.App.Scenes.Load(2);
        Assert.Equal("a hidden,a destroy,b hidden,b destroy,loaded 2", Take());
        Assert.Null(test.App.Find<Probe>());
    }

    [Fact]
    public void AnInactiveParentSilencesItsChildren()
    {
        var parent = test.Scene.Root.AddChild("parent");
        parent.SetActive(false);
        parent.AddChild("a").Add(new Probe(calls));
        test.Tick();
        // Creation doesn't wait for the parent to be active, but showing, starting and updating
        // do.
        Assert.Equal("a create of 1", Take());

        parent.SetActive(true);
        test.Tick();
        Assert.Equal("a shown,a start,a update,a late", Take());
    }

    [Fact]
    public void AFailingHookOrListenerIsLoggedAndTheOthersRun()
    {
        // Added before the probe, so that its exception comes first and the probe's update proves
        // that the frame went on.
        var faulty = test.Scene.Add(new Faulty());
        test.Scene.Root.AddChild("a").Add(new Probe(calls));
        test.Tick();
        test.ExpectError("hook");
        Assert.Contains("a update", calls);

        var raised = new GameEvent();
        raised.AddListener(faulty.Listen);
        raised.AddListener(() => calls.Add("heard"));
        raised.Invoke();
        test.ExpectError("listener");
        Assert.Contains("heard", calls);
    }

    [Fact]
    public void ListenersAddedOrRemovedDuringARaiseCountFromTheNext()
    {
        var raised = new GameEvent();
        Action second = () => calls.Add("second");
        // In the first raise "second" is still heard despite its removal, and the new "third" is
        // not. The next raise hears "third" once, because the one added meanwhile has to wait
        // again.
        raised.AddListener(() =>
        {
            raised.RemoveListener(second);
            raised.AddListener(() => calls.Add("third"));
        });
        raised.AddListener(second);

        raised.Invoke();
        raised.Invoke();
        Assert.Equal("second,third", Take());
    }

    [Fact]
    public void RoutinesResumeWhenTheirWaitIsOverAndDieWithTheirOwner()
    {
        // This probe gets a list of its own, to keep its hooks out of the routine results.
        var owner = test.Scene.Add(new Probe([]));
        var isOpen = false;
        owner.After(Wait.Seconds(1), () => calls.Add("second"));
        owner.After(Wait.Seconds(5), () => calls.Add("too late"));
        owner.After(Wait.Until(() => isOpen), () => calls.Add("open"));
        owner.After(Wait.NextFrame, () => calls.Add("frame"));
        owner.After(Wait.EndOfFrame, () => calls.Add("end"));

        test.Tick(seconds: 0.75f);
        // Both come within one tick, and the end of the frame precedes the next frame although it
        // was asked for last.
        Assert.Equal("end,frame", Take());
        isOpen = true;
        test.Tick(seconds: 0.25f);
        // The two ticks add up to exactly one second, which is enough for the wait to be over.
        Assert.Equal("second,open", Take());
        owner.Owner.Destroy();
        // Goes well past the five seconds of the remaining routine, which must have ended with its
        // owner.
        test.Pass(10);
        Assert.Empty(calls);
    }

    [Fact]
    public void ATweenEndsExactlyOnOne()
    {
        var values = new List<float>();
        test.Scene.Add(new Probe([])).Tween(1, values.Add, Ease.Linear);
        test.Tick(frames: 4, seconds: 0.75f);
        // The second step would reach 1.5 and is held at 1. Later ticks add no more values.
        Assert.Equal([0, 0.75f, 1], values);
    }

    private string Take()
    {
        var all = string.Join(',', calls);
        calls.Clear();
        return all;
    }

    private sealed class Probe(List<string> calls) : Component
    {
        /// <summary>
        /// The count shows how much of the scene exists when the hook runs.
        /// </summary>
        protected override void OnCreate() => calls.Add($"{Name} create of {Scene.FindAll<Probe>().Count}");
        protected override void OnStart() => calls.Add($"{Name} start");
        protected override void OnUpdate() => calls.Add($"{Name} update");
        protected override void OnLateUpdate() => calls.Add($"{Name} late");
        protected override void OnShown() => calls.Add($"{Name} shown");
        protected override void OnHidden() => calls.Add($"{Name} hidden");
        protected override void OnDestroy() => calls.Add($"{Name} destroy");
    }

    private sealed class Faulty : Component
    {
        public void Listen() => throw new InvalidOperationException("listener");
        protected override void OnUpdate() => throw new InvalidOperationException("hook");
    }
}
