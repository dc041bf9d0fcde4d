/*
 * Exercises the GUI, sound and busy ring of the host check scene, driven by the frame count so
 * that each run does the same things on the same frames. Update plays the blips, shows the ring
 * and logs the sound state, while OnGUI issues the picture, button and label commands. It must sit
 * on the object that holds the AudioSource, which it looks up there.
 */
using System.Numerics;
using Ridgeline.Platform;
using GColor = Ridgeline.Platform.Color;

namespace Ridgeline.Desktop;

/// <summary>The host check scene's GUI: one of each kind of command on a 1024 × 768 canvas.</summary>
public sealed class HostCheckPanel : Component
{
    /// <summary>
    /// Coordinates are fractions of the picture: x = 0.5 falls 150 units into the 300-unit width
    /// OnGUI gives it. The box comes first so that the other shapes lie on top.
    /// </summary>
    private static readonly Picture Panel = new("check panel",
        new BoxShape(new Rect(0, 0, 1, 1), GColor.FromHex(0x24331F, 0.85f), 0.08f, GColor.FromHex(0xE8D9A8), 0.012f, GColor.FromHex(0x10170E, 0.9f)),
        new TextShape(new Rect(0.05f, 0.03f, 0.9f, 0.12f), "HOST CHECK", 0.08f, GColor.FromHex(0xE8D9A8)),
        new DiscShape(new Vector2(0.2f, 0.5f), 0.1f, GColor.FromHex(0xC0392B)),
        new LineShape(new Vector2(0.1f, 0.8f), new Vector2(0.9f, 0.7f), 0.02f, GColor.white),
        new PolygonShape([new Vector2(0.5f, 0.35f), new Vector2(0.75f, 0.6f), new Vector2(0.6f, 0.65f), new Vector2(0.45f, 0.55f)], GColor.FromHex(0xF1C40F)));

    private static readonly GuiStyle ButtonStyle = new("check button")
    {
        normal = new Picture("btn", new BoxShape(new Rect(0, 0, 1, 1), GColor.FromHex(0x6B8E23), 0.3f, GColor.FromHex(0xF4F0E2), 0.06f, GColor.FromHex(0x3E5A12))),
        hover = new Picture("btn hover", new BoxShape(new Rect(0, 0, 1, 1), GColor.FromHex(0x8DB33A), 0.3f, GColor.white, 0.06f, GColor.FromHex(0x557A1A))),
        active = new Picture("btn down", new BoxShape(new Rect(0, 0, 1, 1), GColor.FromHex(0x3E5A12), 0.3f, GColor.white, 0.06f)),
        fontSize = 26, bold = true, alignment = TextAlign.MiddleCenter, shadow = true,
    };

    private static readonly GuiStyle Caption = new("check caption") { fontSize = 20, shadow = true, alignment = TextAlign.UpperLeft };
    private static readonly GuiStyle Big = new("check big") { fontSize = 44, bold = true, shadow = true, alignment = TextAlign.MiddleRight, textColor = GColor.FromHex(0xFFE08A) };

    /// <summary>
    /// Lasts 0.4 s but starts every tenth frame, about 0.17 s apart at 60 frames a second, so two
    /// or three sound at once.
    /// </summary>
    private static readonly AudioClip Blip = HostCheckScene.Tone("blip", 880f, 0.4f);

    protected override void Update()
    {
        // Overlapping one-shots exercise one voice per play.
        if (Time.frameCount % 10 == 0) GetComponent<AudioSource>()?.PlayOneShot(Blip, 0.3f);
        // Shown after the load, which clears it.
        if (Time.frameCount == 20) Device.ShowBusy(BusyStyle.Large);
        if (Time.frameCount == 25) Log($"host check: sound device {world.Audio.available}, hum playing {GetComponent<AudioSource>()?.isPlaying}");
    }

    protected override void OnGUI()
    {
        // Set before any command, as the rectangles below are all in units of this canvas.
        GUI.matrix = Gui.CanvasScale(Screen, 1024, 768);
        GUI.DrawTexture(new Rect(24, 24, 300, 240), Panel);
        if (GUI.Button(new Rect(40, 290, 260, 64), "Night vision", ButtonStyle))
        {
            // Remove returns false when the effect was not on, and only then is it added, so each
            // press flips it.
            if (!Render.effects.Remove("night vision")) Render.effects.Add("night vision");
        }
        GUI.Label(new Rect(40, 370, 400, 80), "Two lines of text,\nwith accents: café, Zürich, 120 ½", Caption);
        GUI.Label(new Rect(600, 680, 400, 60), $"{Time.frameCount:000}", Big);
    }
}
