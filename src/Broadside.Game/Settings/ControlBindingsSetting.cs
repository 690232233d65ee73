using Broadside.Engine;
using Broadside.Engine.UI;

namespace Broadside.Game.Settings;

/// <summary>
/// The bindings in force. Read from the profile when a scene starts (a broken value gives the defaults and
/// one warning), written back by the controls page; the engine's own keys (pressing and moving the
/// focus, the pad's back button, full screen) are set from them at once.
/// </summary>
public sealed class ControlBindingsSetting : Component
{
    /// <summary>What every key and pad reader of the game in <paramref name="engine"/> goes by.</summary>
    public static ControlBindings Current(GameEngine engine) => InForce(engine).Bindings;

    static BindingsInForce InForce(GameEngine engine) => engine.GetSystem<BindingsInForce>() ?? engine.AddSystem(new BindingsInForce());

    protected override void OnCreate() => Load(Engine);

    public static ControlBindings Load(GameEngine engine)
    {
        var store = engine.Store;
        var bindings = ControlBindings.Defaults();
        if (store.HasKey(ProfileKeys.ControlBindings))
        {
            string text = store.GetString(ProfileKeys.ControlBindings);
            if (ControlBindings.Parse(text, out var problem) is { } stored) bindings = stored;
            else if (InForce(engine).WarnedAbout != text)
            {
                InForce(engine).WarnedAbout = text;
                engine.Log.Warning($"ControlBindings: the stored controls could not be read ({problem}); the default keys are used.");
            }
        }
        Use(engine, bindings);
        return bindings;
    }

    /// <summary>Keeps <paramref name="bindings"/> in the profile and puts them in force.</summary>
    public static void Save(GameEngine engine, ControlBindings bindings)
    {
        if (bindings.Equals(ControlBindings.Defaults())) engine.Store.DeleteKey(ProfileKeys.ControlBindings);
        else engine.Store.SetString(ProfileKeys.ControlBindings, bindings.Serialize());
        Use(engine, bindings);
    }

    static void Use(GameEngine engine, ControlBindings bindings)
    {
        InForce(engine).Bindings = bindings.Copy();
        var input = engine.Input;
        input.BackPadButton = bindings.PadOf(ControlAction.Back) ?? PadButton.East;
        input.FullScreenKey = bindings.KeyOf(ControlAction.FullScreen);
        if (UIFocusSystem.Of(engine) is { } focus)
        {
            focus.PressKey = bindings.KeyOf(ControlAction.PressButton);
            focus.PressPadButton = bindings.PadOf(ControlAction.PressButton) ?? PadButton.South;
            focus.NextKey = bindings.KeyOf(ControlAction.NextButton);
        }
    }
}
