using System.Numerics;
using Lintas.Game.Controls;
using Lintas.Platform.Audio;
using Lintas.Platform.Core;
using Lintas.Platform.Rendering;
using Lintas.Platform.Scenes;

namespace Lintas.Game.Scenes.Bus;

/// <summary>
/// The driving bus's switchable lamps, lit boxes over the body's lamp housings, with the switches and blinkers that
/// drive them: head, high beam (keys 1 and 2), brake, reversing, indicators with their ticking, hazard and strobe.
/// </summary>
public static class BusLamps
{
    /// <summary>Each half of an indicator's flash: 80 flashes a minute, and exact in binary game time.</summary>
    public const float IndicatorInterval = 0.375f;

    /// <summary>The two strobe lamps swap this often; the second starts a whole number of swaps later, so they alternate.</summary>
    public const float StroboInterval = 0.125f;

    /// <summary>What the key 1 gives the headlights' spots; the lamp switch's head lamps shine as brightly.</summary>
    private const float HeadLampIntensity = 10f;

    private const float Front = BusPrefab.Length / 2f + 0.035f;
    private const float Back = -Front;

    /// <summary>Tick and tock of the indicator relay, one flash long; clips are immutable, so every bus shares it.</summary>
    private static readonly AudioClip IndicatorTick = RelayClicks();

    public static void Attach(Scene scene, SceneObject bus, BusMaterials materials)
    {
        var white = Lit("Lit lamp", 255, 250, 225);
        var amber = Lit("Lit indicator", 255, 150, 20);
        var red = Lit("Lit brake lamp", 255, 30, 25);

        var head = Pair(scene, bus, "Lampu Utama", white, 0.85f, 0.95f, Front, new Vector3(0.45f, 0.25f, 0.03f));
        // The lamp switch's head lamps light the road as the keys' do; the keys' spots are the ones their component dims.
        Spot(scene, head, -0.85f).Intensity = HeadLampIntensity;
        Spot(scene, head, 0.85f).Intensity = HeadLampIntensity;
        var highBeam = HighBeam(scene, bus, materials);
        var hazard = scene.CreateObject("Lampu Hazard", bus);
        var (left, leftFlash) = Indicator(scene, hazard, "Kiri", -1f, amber);
        var (right, rightFlash) = Indicator(scene, hazard, "Kanan", 1f, amber);
        var brake = Pair(scene, bus, "Lampu Belakang", red, 0.95f, 1.225f, Back, new Vector3(0.3f, 0.25f, 0.03f));
        var reversing = Pair(scene, bus, "Lampu Mundur", white, 0.95f, 0.975f, Back, new Vector3(0.3f, 0.25f, 0.03f));

        var strobo = scene.CreateObject("Lampu Strobo", bus);
        strobo.SetActive(false);
        var stroboA = scene.Shape("Strobo A", PrimitiveShape.Box, white, new Vector3(-0.3f, 0.65f, Front), new Vector3(0.3f, 0.1f, 0.03f),
            parent: strobo);
        var stroboB = scene.Shape("Strobo B", PrimitiveShape.Box, Lit("Lit strobe", 40, 90, 255), new Vector3(0.3f, 0.65f, Front),
            new Vector3(0.3f, 0.1f, 0.03f), parent: strobo);
        stroboB.SetActive(false);

        var sound = scene.CreateObject("Suara Sein", bus);
        sound.SetActive(false);
        var source = sound.AddComponent<AudioSource>();
        source.Clip = IndicatorTick;
        source.Loop = true;
        source.Volume = 0.6f;

        var switches = bus.AddComponent<SaklarLampu>();
        switches.LampuUtama = head;
        switches.LampuKiri = left;
        switches.LampuKanan = right;
        switches.LampuHazard = hazard;
        switches.LampuJauh = highBeam.Object;
        switches.LampuBelakang = brake;
        switches.LampuMundur = reversing;
        switches.LampuStrobo = strobo;
        switches.Suara = sound;

        var keys = bus.AddComponent<lampu>();
        keys.headlights = highBeam;
        keys.headlightsON = white;
        keys.headlightsOFF = materials.HeadLamp;
        keys.spotlightLEFT = Spot(scene, bus, -0.85f);
        keys.spotlightRIGHT = Spot(scene, bus, 0.85f);

        // One flasher for both sides, so the hazard's two sides flash together, restarted lit with the tick at each switching on.
        var relay = bus.AddComponent<IndicatorRelay>();
        relay.LampuKiri = left;
        relay.LampuKanan = right;
        relay.KedipKiri = leftFlash;
        relay.KedipKanan = rightFlash;
        relay.interval = IndicatorInterval;
        Blink(bus, stroboA, StroboInterval);
        var late = bus.AddComponent<LampuStrobo1>();
        late.flashing_Label = stroboB;
        late.interval = StroboInterval;
    }

    private static Material Lit(string name, byte r, byte g, byte b) => new(name, Color.FromBytes(r, g, b)) { Emissive = true };

    /// <summary>A lamp object, authored off, with a lit box on each side of the bus.</summary>
    private static SceneObject Pair(Scene scene, SceneObject bus, string name, Material material, float x, float y, float z, Vector3 size)
    {
        var lamp = scene.CreateObject(name, bus);
        lamp.SetActive(false);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            scene.Shape("Lit", PrimitiveShape.Box, material, new Vector3(side * x, y, z), size, parent: lamp);
        }

        return lamp;
    }

    /// <summary>The high-beam bar between the head lamps, shown unlit until the key 1 lights it.</summary>
    private static MeshRenderer HighBeam(Scene scene, SceneObject bus, BusMaterials materials)
    {
        var bar = scene.Shape("Lampu Jauh", PrimitiveShape.Box, materials.HeadLamp, new Vector3(0f, 0.95f, Front),
            new Vector3(1f, 0.1f, 0.03f), parent: bus);
        return bar.GetComponent<MeshRenderer>()!;
    }

    /// <summary>A headlight's beam, dipped a little so it lights the road from a few metres ahead of the bumper.</summary>
    private static Light Spot(Scene scene, SceneObject parent, float x)
    {
        var spot = scene.CreateObject(x < 0f ? "Spot Kiri" : "Spot Kanan", parent);
        spot.Transform.LocalPosition = new Vector3(x, 0.95f, Front + 0.1f);
        spot.Transform.LocalEulerAngles = new Vector3(5f, 0f, 0f);
        var light = spot.AddComponent<Light>();
        light.Type = LightType.Spot;
        light.Color = Color.FromBytes(255, 246, 220);
        light.Intensity = 0f;
        light.Range = 45f;
        light.SpotAngle = 50f;
        return light;
    }

    /// <summary>The side's indicator, authored off, and its flashing part: a lamp at the front corner and one above the tail lamp.</summary>
    private static (SceneObject Lamp, SceneObject Flash) Indicator(Scene scene, SceneObject hazard, string side, float sign, Material amber)
    {
        var lamp = scene.CreateObject("Lampu " + side, hazard);
        lamp.SetActive(false);
        var flash = scene.CreateObject("Kedip " + side, lamp);
        flash.SetActive(false);
        scene.Shape("Front", PrimitiveShape.Box, amber, new Vector3(sign * 1.17f, 0.95f, Front), new Vector3(0.14f, 0.25f, 0.03f),
            parent: flash);
        scene.Shape("Rear", PrimitiveShape.Box, amber, new Vector3(sign * 0.95f, 1.5f, Back), new Vector3(0.3f, 0.2f, 0.03f),
            parent: flash);
        return (lamp, flash);
    }

    private static void Blink(SceneObject bus, SceneObject flashing, float interval)
    {
        var blinker = bus.AddComponent<LampuStrobo>();
        blinker.flashing_Label = flashing;
        blinker.interval = interval;
    }

    /// <summary>A short decaying click at the start of each half of the flash, the second lower, then silence.</summary>
    private static AudioClip RelayClicks()
    {
        const int rate = 22050;
        var samples = new float[(int)(rate * 2f * IndicatorInterval)];
        Click(samples, rate, 2600f);
        Click(samples.AsSpan(samples.Length / 2), rate, 1900f);
        return new AudioClip("Indicator tick", rate, samples);
    }

    private static void Click(Span<float> samples, int rate, float pitch)
    {
        var length = rate / 40;
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)rate;
            samples[i] = 0.7f * MathF.Exp(-t / 0.004f) * MathF.Sin(2f * MathF.PI * pitch * t);
        }
    }
}
