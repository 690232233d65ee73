/*
 * Compiles the lit and sea shader pairs and gathers what drawing with them needs. The constructor
 * builds the programs first, since the materials, frame uniforms and locations are all made from
 * them. Variant feeds both stages of a pair through the same shadow switch, so their inputs and
 * outputs agree. The instance owns the programs and the two materials, and Dispose releases them
 * together.
 */
namespace Broadside.Engine.Raylib;

/// <summary>
/// The lit and the sea programs of one kind (plain, or sampling the sun's shadow map), each with the one native
/// material it draws through and its uniform locations, looked up once.
/// </summary>
sealed class ScenePrograms : IDisposable
{
    public ScenePrograms(bool shadows)
    {
        // Set before the programs are built, because Variant reads it; any later and both would
        // compile without shadows.
        Shadows = shadows;
        Lit = new ShaderProgram(Variant(ShaderSources.LitVertex), Variant(ShaderSources.LitFragment));
        Sea = new ShaderProgram(Variant(ShaderSources.SeaVertex), Variant(ShaderSources.SeaFragment));
        LitMaterial = new DrawMaterial(Lit);
        SeaMaterial = new DrawMaterial(Sea);
        LitFrame = new FrameUniforms(Lit);
        SeaFrame = new FrameUniforms(Sea);
        // A name the linked program lacks gives −1, which ShaderProgram.Set skips, so a misspelt
        // uniform shows up only as a value that never arrives.
        LitEmission = Lit.Location("emission");
        LitUnlit = Lit.Location("unlit");
        SeaTime = Sea.Location("waveTime");
        SeaWave = Sea.Location("waveParams");
        SeaDirection = Sea.Location("waveDirection");
        SeaDeep = Sea.Location("deepColor");
        SeaShallow = Sea.Location("shallowColor");
        SeaFoam = Sea.Location("foamColor");
        SeaSky = Sea.Location("skyColor");
        SeaReflection = Sea.Location("reflectionIntensity");
    }

    string Variant(string source) => Shadows ? ShaderSources.WithShadows(source) : source;

    public bool Shadows { get; }
    public bool IsValid => Lit.IsValid && Sea.IsValid;
    public ShaderProgram Lit { get; }
    public ShaderProgram Sea { get; }
    public DrawMaterial LitMaterial { get; }
    public DrawMaterial SeaMaterial { get; }
    public FrameUniforms LitFrame { get; }
    public FrameUniforms SeaFrame { get; }
    public int LitEmission { get; }
    public int LitUnlit { get; }
    public int SeaTime { get; }
    public int SeaWave { get; }
    public int SeaDirection { get; }
    public int SeaDeep { get; }
    public int SeaShallow { get; }
    public int SeaFoam { get; }
    public int SeaSky { get; }
    public int SeaReflection { get; }

    public void Dispose()
    {
        LitMaterial.Dispose();
        SeaMaterial.Dispose();
        Lit.Dispose();
        Sea.Dispose();
    }
}
