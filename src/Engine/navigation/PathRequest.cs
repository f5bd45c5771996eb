namespace Knockabout.Engine;

/// <summary>
/// An agent's search for its way, done by a job: a search round a block of houses can take milliseconds, and the agent
/// can wait a frame for it. A question asked while the last is still being answered goes next; the older answer is
/// still taken meanwhile, so that an agent that asks every frame is not left without one.
/// </summary>
internal sealed class PathRequest(PathSearches searches)
{
    private readonly NavigationPath answer = new();
    private Job? job;

    // Agents ask again and again while they walk, so the finished job runs once more for the next question.
    private Job? spent;
    private Question? asked;
    private Question sent;
    private bool isSentWanted;

    /// <summary>Whether an answer is still to come.</summary>
    public bool IsBusy => (job is not null && isSentWanted) || asked is not null;

    public void Ask(WalkableGrid grid, Vector3 from, Vector3 to)
    {
        asked = new Question(grid, from, to);
        if (job is null)
            Send();
    }

    /// <summary>Any answer on its way is thrown away.</summary>
    public void Forget() => (asked, isSentWanted) = (null, false);

    /// <summary>Polled once a frame: true when a wanted answer has come and been copied to <paramref name="path"/>.</summary>
    public bool TryTake(NavigationPath path)
    {
        if (job is not { IsCompleted: true } finished)
            return false;
        (job, spent) = (null, finished);
        var isTaken = isSentWanted;
        try
        {
            finished.Complete();
            if (isTaken)
            {
                path.Corners.Clear();
                path.Corners.AddRange(answer.Corners);
                (path.IsComplete, path.IsCutShort) = (answer.IsComplete, answer.IsCutShort);
            }
        }
        finally
        {
            // Only now, as the next search writes the same answer.
            if (asked is not null)
                Send();
        }

        return isTaken;
    }

    private void Send()
    {
        (sent, asked, isSentWanted) = (asked!.Value, null, true);
        sent.Grid.AddReader();
        (job, spent) = (spent is null ? Job.Run(Search) : spent.Restart(), null);
    }

    private void Search()
    {
        try
        {
            Navigation.FindPath(sent.Grid, searches, sent.From, sent.To, answer);
        }
        finally
        {
            sent.Grid.RemoveReader();
        }
    }

    private readonly record struct Question(WalkableGrid Grid, Vector3 From, Vector3 To);
}
