using System.Numerics;
using Ridgeline.Art;
using Ridgeline.Art.Shop;
using Ridgeline.FrontEnd;
using Ridgeline.Hunt;
using Ridgeline.Platform;

namespace Ridgeline.Scenes;

/// <summary>
/// The scene "GunSelection": the rifle shop in a lodge at dusk. The rifle on offer lies on a turntable on a pedestal
/// in the middle of the room, framed right of the stats card and under its name plate; the cash mirror gives a new
/// player the first 600.
/// </summary>
public static class GunSelectionScene
{
    public const string Name = "GunSelection";
    public const string TurntableName = "Turntable";
    public const string ShopName = "Gun Select";

    private static readonly Vector3 Eye = new(-0.33f, 1.5f, -2.3f);
    private static readonly Vector3 Look = new(-0.33f, 1.39f, 0f);
    /// <summary>The turntable starts with the rifle side-on, its muzzle to the right.</summary>
    private const float StartYaw = 90f;

    public static void Build(World world)
    {
        Light(world.Render);
        var eye = world.CreateObject("Main Camera");
        eye.transform.position = Eye;
        eye.transform.LookAt(Look);
        eye.AddComponent(new Camera { fieldOfView = 48f, nearClip = 0.05f, farClip = 120f });

        var table = Planting.Place(world, TurntableName, ShopStand.Turntable(), new Vector3(0, ShopStand.TableTop, 0), StartYaw);
        table.AddComponent(new Weapon_Rotation());
        var guns = new GameObject[RifleModels.Count];
        for (var i = 0; i < guns.Length; i++)
        {
            var gun = world.CreateObject("Gun" + (i + 1), table);
            gun.transform.localPosition = ShopStand.RiflePlace(i);
            gun.transform.localScale = new Vector3(ShopStand.RifleScale);
            gun.AddComponent(new MeshRenderer { mesh = RifleModels.Mesh(i) });
            world.CreateObject("Rests", gun).AddComponent(new MeshRenderer { mesh = ShopStand.Rests(i) });
            gun.SetActive(i == 0);
            guns[i] = gun;
        }

        // The room after the turntable and the valley after the room: near things first spare the hidden shading.
        Planting.Place(world, "Gun Room", GunRoom.Room(), Vector3.Zero).GetComponent<MeshRenderer>()!.lit = false;
        world.CreateObject("Lamps and Valley").AddComponent(new MeshRenderer { mesh = GunRoom.Glow(), lit = false });

        world.CreateObject("Coins").AddComponent(new Coins());
        var shop = world.CreateObject(ShopName);
        shop.AddComponent(new AudioSource());
        shop.AddComponent(new Gun_Select
        {
            Gun1 = guns[0], Gun2 = guns[1], Gun3 = guns[2], Gun4 = guns[3],
            Gun5 = guns[4], Gun6 = guns[5], Gun7 = guns[6], Gun8 = guns[7],
            cashstyle = ShopArt.cashstyle, lblstyle = ShopArt.lblstyle, pagestyle = ShopArt.pagestyle,
            Descriptionstyle = ShopArt.Descriptionstyle, DescriptionTextstyle = ShopArt.DescriptionTextstyle,
            previousbtn = ShopArt.previousbtn, nextbtn = ShopArt.nextbtn, backbtn = ShopArt.backbtn,
            equipStyle = ShopArt.equipStyle, equipedStyle = ShopArt.equipedStyle, buyStyle1 = ShopArt.buyStyle1,
            priceStyle = ShopArt.priceStyle, closestyle = ShopArt.closestyle, tryStyle = ShopArt.tryStyle,
            titleBG = ShopArt.titleBG, labelBG = ShopArt.labelBG, DescriptionBG = ShopArt.DescriptionBG,
            shortcashpanel = ShopArt.shortcashpanel,
            buttonSound = ShopArt.buttonSound, weaponEquipSound = ShopArt.weaponEquipSound,
        });
    }

    private static void Light(RenderSettings render)
    {
        // Dusk through the window: the sky's horizon band is the fog colour, and the fog starts beyond the room.
        render.skyTop = Color.FromHex(0x27335E);
        render.skyHorizon = Color.FromHex(0xE58E5A);
        render.fog = true;
        render.fogColor = Color.FromHex(0xF2B06A);
        render.fogStart = 40f;
        render.fogEnd = 120f;
        // The room's own lamplight, which lights the turntable and the rifle as it lights the baked room.
        render.ambient = GunRoom.AmbientLight;
        render.sunColor = GunRoom.LightColor;
        render.sunDirection = GunRoom.LightDirection;
    }
}
