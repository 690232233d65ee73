namespace Broadside.Game.Player;

/// <summary>Critically damped smoothing toward a goal (the spring that the ship's steering rides on).</summary>
public static class SmoothDamping
{
    /// <summary>One step from <paramref name="current"/> toward <paramref name="target"/>, reaching it in about <paramref name="smoothTime"/> seconds, with no speed limit.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        if (deltaTime <= 0f) return current;
        float omega = 2f / smoothTime;
        float x = omega * deltaTime;
        float exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = current - target;
        float temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * exp;
        float output = target + (change + temp) * exp;

        // Never overshoot the goal.
        if ((target - current > 0f) == (output > target))
        {
            output = target;
            velocity = (output - target) / deltaTime;
        }
        return output;
    }
}
