using Broadside.Engine;

namespace Broadside.Game.Environment;

/// <summary>
/// Survival runs are lit by the player's own time of day: the sun's colour, angle and strength and the
/// scene's ambient and reflected light follow the device's hour. Other battles keep their authored light.
/// </summary>
public sealed class LightController : Component
{
    public GameObject? _Sun;
    public float _Hour;
    public float _SunAngleX;
    public float _SunIntensity;
    public float _AmbientIntensity;
    public float _ReflectIntensity;
    public ColorGradient? _SunGradientColor;

    public float _MaxSunAngle = 270f, _MinSunAngle = -90f;
    public float _MaxSunIntensityDay = 1.2f, _MinSunIntensityDay = 0.5f;
    public float _MaxSunIntensityNight = 2f, _MinSunIntensityNight = 0.5f;
    public float _MaxAmbientIntensity = 2.5f, _MinAmbientIntensity = 0.5f;
    public float _MaxReflectIntensity = 1f, _MinReflectIntensity = 0.3f;

    protected override void OnCreate()
    {
        if (!Engine.Battle()._SurvivalMode) return;
        _Hour = Engine.Clock.Now.Hour;
        _Sun = FindObject(ObjectNames.Sun);
        var light = _Sun?.GetComponent<Light>();

        if (light != null && _SunGradientColor != null) light.Color = _SunGradientColor.Evaluate(_Hour / 24f);
        _SunAngleX = _MinSunAngle + _Hour / 24f * (_MaxSunAngle - _MinSunAngle);
        if (_Sun != null) _Sun.Transform.Rotation = Angles.FromEuler(_SunAngleX, -90f, 0f);

        _SunIntensity = SunIntensityAt(_Hour);
        if (light != null) light.Intensity = _SunIntensity;

        _AmbientIntensity = AmbientIntensityAt(_Hour);
        _ReflectIntensity = _MinReflectIntensity + (_MaxReflectIntensity - _MinReflectIntensity) * HoursFromMidnight(_Hour) / 12f;
        var render = Engine.Render;
        render.AmbientIntensity = _AmbientIntensity;
        render.ReflectionIntensity = _ReflectIntensity;
        SetFog(false);
    }

    // The evening sun peaks three hours before midnight, so late hours fall below the night minimum.
    float SunIntensityAt(float hour) => hour <= 12f
        ? _MinSunIntensityDay + (_MaxSunIntensityDay - _MinSunIntensityDay) * hour / 12f
        : _MinSunIntensityNight + (_MaxSunIntensityNight - _MinSunIntensityNight) * (24f - hour - 3f) / 12f;

    float AmbientIntensityAt(float hour) => hour <= 12f
        ? _MinAmbientIntensity + hour / 12f * (_MaxAmbientIntensity - _MinAmbientIntensity)
        : (_MinAmbientIntensity + (24f - hour) / 12f * (_MaxAmbientIntensity - _MinAmbientIntensity)) * 0.7f;

    static float HoursFromMidnight(float hour) => hour <= 12f ? hour : 24f - hour;

    public void SetFog(bool on) => Engine.Render.Fog = on;
}
