namespace Rubblekit;

public sealed partial class VoxelObject
{
    /// <summary>
    /// The routine of one hit: a search for the fragments it releases, which runs on a worker while the object waits a
    /// frame and, in a busy fight, until the debris has room; then their release and the rebuild. An object takes one hit
    /// at a time, so it keeps one of these and sets it up anew for each rather than making an iterator per hit. Ending
    /// it early, as stopping its routine does, gives back the search and lets the next hit in.
    /// </summary>
    private sealed class HitSteps(VoxelObject voxels) : IEnumerator<Wait>
    {
        private float strength;
        private Vector3 point;
        private Vector3 normal;
        private float range;
        private FragmentFate fate;
        private FragmentBuilder? search;
        private SimpleSphere reach;
        private int found;
        private Step step = Step.Done;

        private enum Step
        {
            Start,
            Searching,
            Booking,
            Done,
        }

        public Wait Current => Wait.NextFrame;

        object System.Collections.IEnumerator.Current => Current;

        public HitSteps For(float strength, Vector3 point, Vector3 normal, float range, FragmentFate fate)
        {
            (this.strength, this.point, this.normal, this.range, this.fate) = (strength, point, normal, range, fate);
            (search, reach, found, step) = (null, default, 0, Step.Start);
            return this;
        }

        public bool MoveNext()
        {
            switch (step)
            {
                case Step.Start:
                    voxels.isCreatingDestruction = true;
                    var count = voxels.RemovalCount(strength);
                    if (count > 0)
                    {
                        search = voxels.SearchFragments(count, point, range, out reach);
                        if (voxels.delayRecalculation)
                        {
                            step = Step.Searching;
                            return true;
                        }
                    }
                    found = search?.GetFragments().Length ?? 0;
                    break;
                case Step.Searching:
                    found = search!.GetFragments().Length;
                    break;
                case Step.Booking:
                    break;
                default:
                    return false;
            }

            if (found > 0 && voxels.delayRecalculation && !Debris.Current.TryBook(voxels.length.Volume, found))
            {
                step = Step.Booking;
                return true;
            }

            if (search is { } done)
            {
                if (found > 0)
                    voxels.Release(done.GetFragments(), reach.centerPoint, normal.Normalized(), fate);
                search = null;
                done.Dispose();
            }

            voxels.Settle(point, strength, fate);
            End();
            return false;
        }

        /// <summary>Only when the hit is cut short is there anything left to end.</summary>
        public void Dispose() => End();

        public void Reset() => throw new NotSupportedException();

        private void End()
        {
            if (step == Step.Done)
                return;
            step = Step.Done;
            var running = search;
            (search, fate) = (null, default);
            running?.Dispose();
            voxels.isCreatingDestruction = false;
        }
    }
}
