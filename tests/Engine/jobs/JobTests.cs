namespace Knockabout.Tests;

public sealed class JobTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ChainedJobsRunInOrderCountTheirBuffersAndPassFailuresOn(bool threaded)
    {
        Restart(new RuntimeOptions { ThreadedJobs = threaded });
        PooledBuffer<int> numbers = null!;
        var make = Job.Run(() => numbers = new PooledBuffer<int>([1, 2]));
        var grow = Job.Run(() => Enumerable.Range(3, 98).ToList().ForEach(numbers.Add), after: make);
        var fail = Job.Run(() => throw new InvalidDataException(), after: grow);

        Assert.Throws<InvalidDataException>(Job.Run(() => numbers.Resize(0), after: fail).Complete);
        Assert.Equal(Enumerable.Range(1, 100), numbers.Span.ToArray());
        Assert.Equal(1, Runtime.LiveBufferCount);

        numbers.Dispose();
        numbers.Dispose();
        Assert.Equal(0, Runtime.LiveBufferCount);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACompletedChainRunsAgainInOrderWithoutTheFailureOfItsLastRun(bool threaded)
    {
        Restart(new RuntimeOptions { ThreadedJobs = threaded });
        var order = new List<int>();
        var first = Job.Run(() =>
        {
            order.Add(1);
            if (order.Count == 1)
                throw new InvalidDataException();
        });
        var second = Job.Run(() => order.Add(2), after: first);
        Assert.Throws<InvalidOperationException>(() => second.Restart());
        Assert.Throws<InvalidDataException>(second.Complete);
        Assert.Throws<InvalidDataException>(first.Complete);

        for (var run = 0; run < 50; run++)
        {
            Assert.Same(first, first.Restart());
            second.Restart().Complete();
            first.Complete();
        }

        Assert.Equal([1, .. Enumerable.Repeat<int[]>([1, 2], 50).SelectMany(pair => pair)], order);
    }

    [Fact]
    public void WorkRunsOnceWhetherAWorkerOrTheWaiterGetsToItFirst()
    {
        Restart(new RuntimeOptions { ThreadedJobs = true });
        var runs = new int[200];
        var jobs = Enumerable.Range(0, runs.Length).Select(i => Job.Run(() => Interlocked.Increment(ref runs[i]))).ToList();
        foreach (var job in Enumerable.Reverse(jobs))
            job.Complete();

        Thread.Sleep(100);
        Assert.All(runs, count => Assert.Equal(1, count));
    }

    [Fact]
    public void AChainedJobStartsByItselfWhenTheOneBeforeItEnds()
    {
        Restart(new RuntimeOptions { ThreadedJobs = true });
        var ran = 0;
        for (var i = 0; i < 500; i++)
        {
            var spins = i % 64;
            Job.Run(() => Interlocked.Increment(ref ran), after: Job.Run(() => Thread.SpinWait(spins)));
        }

        // Nothing completes them: each must be queued when the job before it ends, however near that ends to its chaining.
        Assert.True(SpinWait.SpinUntil(() => Volatile.Read(ref ran) == 500, TimeSpan.FromSeconds(20)), $"{ran} of 500 ran.");
    }
}
