namespace Knockabout.Tests;

public sealed class ListenerListTests
{
    [Fact]
    public void ListenersAreToldAsADelegateWouldTellThemThoughTheyComeAndGoMidCall()
    {
        var told = new List<string>();
        var list = new ListenerList();
        Action a = () => told.Add("a"), c = () => told.Add("c"), d = () => told.Add("d");
        Action b = () =>
        {
            told.Add("b");
            list.Remove(c);
            list.Add(d);
        };
        foreach (var listener in new[] { a, b, c, a })
            list.Add(listener);
        list.Remove(a);

        // The copy lent to the first call is the one that the second call gets back: it must hold the second's listeners.
        list.Invoke();
        list.Invoke();

        Assert.Equal(["a", "b", "c", "a", "b", "d"], told);
        list.Remove(d);
        list.Remove(b);
        list.Remove(d);
        list.Remove(a);
        Assert.True(list.IsEmpty);
    }
}
