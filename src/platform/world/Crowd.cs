/*
 * Steers in the ground plane, with a Vector2 holding world x and z. Step first copies all
 * positions into _places, which shares its indices with Agents, then walks the agents in list
 * order. For each, Walk gets a heading from FreeHeading, lets KeptClear push the new place out of
 * overlaps, and writes it back to _places, so agents later in the list react to where earlier ones
 * have already moved.
 */
namespace Musterfield.Platform;

/// <summary>Moves all agents. Only walkers give way, so those who stand and fight are never jostled.</summary>
sealed class Crowd
{
    const float LookAhead = 0.6f;
    const float DetourStep = MathF.PI / 9;
    const int DetourSteps = 7;
    const float TurnSpeed = 12;

    Vector2[] _places = [];

    public List<Agent> Agents { get; } = [];

    public void Step(float seconds)
    {
        if (seconds <= 0 || !Agents.Exists(static agent => agent.On && agent.Destination != null))
            return;
        // Grows only, so entries from Agents.Count on are stale; loops must stop at the agent
        // count, not the array's length.
        if (_places.Length < Agents.Count)
            _places = new Vector2[Agents.Count * 2];

        for (int i = 0; i < Agents.Count; i++)
            _places[i] = Flat(Agents[i].Node.Position);
        for (int i = 0; i < Agents.Count; i++)
            if (Agents[i] is { On: true, Destination: { } destination })
                Walk(i, Flat(destination), seconds);
    }

    void Walk(int index, Vector2 goal, float seconds)
    {
        var agent = Agents[index];
        float distance = Vector2.Distance(_places[index], goal);
        // The distance test comes first, so the division never meets zero. An agent that arrives
        // keeps its Destination and still counts as a walker in IsFree.
        if (distance < 0.01f || FreeHeading(index, (goal - _places[index]) / distance, goal) is not { } heading)
            return;

        var place = _places[index] = KeptClear(
            index,
            _places[index] + heading * Math.Min(agent.Speed * seconds, distance)
        );
        var node = agent.Node;
        node.Position = new Vector3(place.X, node.Position.Y, place.Y);
        node.Rotation = Turn.Blend(node.Rotation, Turn.Towards(new(heading.X, 0, heading.Y)), TurnSpeed * seconds);
    }

    // Fans out from the straight line. An agent keeps to the side that it chose, or it would dither behind a wall.
    Vector2? FreeHeading(int index, Vector2 straight, Vector2 goal)
    {
        var agent = Agents[index];
        if (IsFree(index, straight, goal))
        {
            agent.Detour = 0;
            return straight;
        }

        for (int step = 1; step <= DetourSteps; step++)
        for (int side = 1; side >= -1; side -= 2)
        {
            var heading = Vector2.Transform(straight, Matrix3x2.CreateRotation(side * step * DetourStep));
            // A Detour of 0 admits both sides, while 1 rules out -1 until the straight way is free
            // or no heading is.
            if (agent.Detour != -side && IsFree(index, heading, goal))
            {
                agent.Detour = side;
                return heading;
            }
        }
        agent.Detour = 0;
        return null;
    }

    bool IsFree(int index, Vector2 heading, Vector2 goal)
    {
        for (int i = 0; i < Agents.Count; i++)
        {
            var other = Agents[i];
            // An agent standing on the goal does not block, or nobody could walk up to it.
            if (
                i == index
                || !other.On
                || other.Destination != null
                || Vector2.Distance(_places[i], goal) < other.Radius
            )
                continue;
            var toOther = _places[i] - _places[index];
            float ahead = Vector2.Dot(toOther, heading);
            float apart = Agents[index].Radius + other.Radius;
            // Measures to the nearest point of the stretch ahead. With radii of 0.35, one standing
            // 1 ahead and 0.5 aside blocks: 0.4² + 0.5² = 0.41, under 0.7² = 0.49.
            if (ahead > 0 && Vector2.DistanceSquared(toOther, heading * Math.Min(ahead, LookAhead)) < apart * apart)
                return false;
        }
        return true;
    }

    Vector2 KeptClear(int index, Vector2 place)
    {
        for (int i = 0; i < Agents.Count; i++)
        {
            if (i == index || !Agents[i].On)
                continue;
            var away = place - _places[i];
            float distance = away.Length();
            float overlap = Agents[index].Radius + Agents[i].Radius - distance;
            // Coinciding places give no direction to push in, so x serves instead.
            if (overlap > 0)
                place += (distance > 0.001f ? away / distance : Vector2.UnitX) * overlap;
        }
        return place;
    }

    static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
