/*
 * Turns two lists of positions into Road records and paints them in four passes, each covering
 * part of the one before. A Road measures in its own across and along metres, which At turns into
 * map spots, so avenues and streets share one path through the code. Each list also gives the
 * other its junctions, where Mark leaves out dashes and puts crossings.
 */
namespace Knockabout.Content;

/// <summary>Paints a grid of streets that run right across the country, with pavements, centre lines and crossings.</summary>
public static class Streets
{
    private const float HalfWidth = 4;
    private const float PavementWidth = 3;
    private const float CrossingWidth = 3;

    /// <param name="land">Takes them.</param>
    /// <param name="avenues">The x of each street that runs north.</param>
    /// <param name="streets">The z of each street that runs east.</param>
    public static void StreetGrid(this Landscape land, float[] avenues, float[] streets)
    {
        Road[] roads =
        [
            .. avenues.Select(x => new Road(land, x, RunsNorth: true, streets)),
            .. streets.Select(z => new Road(land, z, RunsNorth: false, avenues)),
        ];
        // Each layer goes down for all roads before the next starts. Painted road by road, the
        // second road's pavement and kerb would cut across the first one's asphalt where they
        // meet.
        foreach (var road in roads)
            road.Band(HalfWidth + PavementWidth, Landscape.Reach, Surfaces.Pavement);
        foreach (var road in roads)
            road.Band(HalfWidth + 0.5f, Landscape.Reach, Surfaces.Kerb);
        foreach (var road in roads)
            road.Band(HalfWidth, Landscape.CountryReach, Surfaces.Asphalt);
        foreach (var road in roads)
            road.Mark();
    }

    private sealed record Road(Landscape Land, float Middle, bool RunsNorth, float[] Junctions)
    {
        public void Band(float halfWidth, float reach, Surface surface) => Paint(-halfWidth, halfWidth, -reach, reach, surface);

        public void Mark()
        {
            for (var along = -Landscape.Reach + 1; along < Landscape.Reach; along += 4)
            {
                // Tests the middle of a 2 m dash: more than 9 m from a junction, its near end is
                // over 8 m away, clear of the crossing that ends at 7.5 m.
                if (Junctions.All(junction => Math.Abs(along + 1 - junction) > HalfWidth + CrossingWidth + 2))
                    Paint(0, 0.25f, along, along + 2, Surfaces.RoadPaint);
            }

            foreach (var junction in Junctions)
            {
                Crossing(junction + HalfWidth + 0.5f);
                Crossing(junction - HalfWidth - 0.5f - CrossingWidth);
            }
        }

        private void Crossing(float start)
        {
            // Starts at -3.25 and steps by 1.5, which gives five stripes, the last from 2.75 to
            // 3.5.
            for (var across = 0.75f - HalfWidth; across < HalfWidth - 0.5f; across += 1.5f)
                Paint(across, across + 0.75f, start, start + CrossingWidth, Surfaces.RoadPaint);
        }

        private void Paint(float left, float right, float from, float to, Surface surface) =>
            Land.Rect(At(left, from), At(right, to), surface);

        private Spot At(float across, float along) => RunsNorth ? new(Middle + across, along) : new(along, Middle + across);
    }
}
