/*
 * Checks shared building blocks on their own, without the sandbox map: singleton components, event
 * channels, two kinds of instance pool and a dictionary kept as two lists. The pool tests share
 * one template, whose Probe gives the typed calls a component to ask for. Where something is
 * destroyed with Destroy, Despawn or Dispose, a frame is run before the outcome is read, while
 * DestroyNow is checked straight away.
 */
namespace Knockabout.Tests;

public sealed class SharedMechanismTests : EngineTest
{
    private static readonly Template Ball = new("Ball", root => root.Add<Probe>());

    [Fact]
    public void AManagerAskedForBeforeItWakesIsInitialisedOnceAndASecondNever()
    {
        var startsSeenEarly = 0;
        var managers = new Template("Managers", root =>
        {
            // This probe stands before both managers, so its wake-up code asks for the instance
            // early. That request must initialise the manager on the spot, or Starts would be read
            // as 0.
            root.Add<Probe>().AtWake = () => startsSeenEarly = Manager.Instance.Starts;
            root.Add<Manager>();
            root.Add<Manager>();
        }).Instantiate();

        Assert.Equal(1, startsSeenEarly);
        Assert.Equal([1, 0], managers.GetAll<Manager>().Select(manager => manager.Starts));
        Assert.StartsWith("[SingletonComponent] Instance already set for type ", Assert.Single(Logged));

        managers.DestroyNow();
        // Exists is read first because reading Instance with no manager left logs a message, which
        // the last assertion expects at the end of the log.
        Assert.False(Manager.Exists);
        Assert.Null(Manager.Instance);
        Assert.Contains("Returning null instance", Logged.Last());
    }

    [Fact]
    public void ADispatchCallsThoseThatListenedOnItsChannelWhenItBegan()
    {
        var heard = new List<string>();
        void Twice(int _) => heard.Add("twice");
        // Each dispatch removes one of the two registrations while it runs. The calls are
        // therefore 2, then 1, then 0, which makes the three expected entries; a removal counts
        // from the next dispatch on.
        EventDispatcher<int>.AddListener("KEY", _ => EventDispatcher<int>.RemoveListener("KEY", Twice));
        EventDispatcher<int>.AddListener("KEY", Twice);
        EventDispatcher<int>.AddListener("KEY", Twice);
        EventDispatcher<object>.AddListener("KEY", _ => heard.Add("other channel"));

        for (var i = 0; i < 3; i++)
            EventDispatcher<int>.DispatchEvent("KEY", 0);

        Assert.Equal(["twice", "twice", "twice"], heard);
    }

    [Fact]
    public void TheSimplePoolReusesEachLiveInstanceOnceAndDestroysStrangers()
    {
        SimplePool.Preload(Ball, 2);
        var lost = SimplePool.Spawn<Probe>(Ball).Owner;
        var kept = SimplePool.Spawn<Probe>(Ball).Owner;
        var stranger = Ball.Instantiate();
        // One is returned and then destroyed, one is returned twice, and one did not come from the
        // pool. That leaves a stack of 1, so the second Spawn below has to make a new instance.
        foreach (var returned in new[] { lost, kept, kept, stranger })
            SimplePool.Despawn(returned);
        lost.Destroy();
        RunFrames();

        Assert.False(stranger.IsLive());
        Assert.Equal(1, SimplePool.GetStackCount(Ball));
        Assert.Same(kept, SimplePool.Spawn(Ball, Vector3.Up, Quaternion.Identity));
        Assert.Equal(Vector3.Up, kept.Transform.Position);
        Assert.NotSame(kept, SimplePool.Spawn<Probe>(Ball).Owner);
    }

    [Fact]
    public void APoolFactoryWarmsUpAndMovesInstancesBetweenStorageAndContent()
    {
        var root = new SceneObject("Pool");
        var storage = root.Child("Storage").Transform;
        var pool = root.Add<ComponentPoolFactory>(factory =>
        {
            factory.template = Ball;
            factory._count = 3;
            factory._content = root.Child("Content").Transform;
            factory._poolStorage = storage;
        });

        Probe[] probes = [pool.Get<Probe>()!, pool.Get<Probe>()!];
        Assert.Equal(probes.Select(probe => probe.Transform), pool.Content.Children);
        Assert.Null(pool.Get<Camera>());

        pool.Release(probes[0]);
        pool.Release(probes[0]);
        // Of three warmed up, two went out and one came back, so one is in use and two are stored.
        // The second Release changes neither number, nor did the failed request for a Camera.
        Assert.Equal((1, 2), (pool.CountInstances, storage.Children.Count));

        pool.Dispose();
        RunFrames();
        Assert.Empty(storage.Children);
    }

    [Fact]
    public void AStoredDictionaryLoadsWholePairsAndTheLastOfEqualKeys()
    {
        // The third key has no value and is dropped; the repeated key keeps its later value, 2.
        var dictionary = new SerializedDictionary<string, int> { keyData = ["a", "a", "b"], valueData = [1, 2] };

        dictionary.LoadFromLists();
        dictionary.StoreInLists();

        Assert.Equal(["a"], dictionary.keyData);
        Assert.Equal([2], dictionary.valueData);
    }

    private sealed class Manager : Singleton<Manager>
    {
        public int Starts { get; private set; }

        protected override void OnInitialize() => Starts++;
    }
}
