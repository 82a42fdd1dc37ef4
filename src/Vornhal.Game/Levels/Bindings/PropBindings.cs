using System.Numerics;
using Vornhal.Engine.Core;
using Vornhal.Engine.Physics;
using Vornhal.Engine.Rendering;
using Vornhal.Engine.Scenes;
using Vornhal.Game.Art.Pictures;
using Vornhal.Game.Core;
using Vornhal.Game.Levels.Building;
using Vornhal.Game.World.Doors;
using Vornhal.Game.World.Journal;
using Vornhal.Game.World.Props;

namespace Vornhal.Game.Levels.Bindings;

/// <summary>
/// The story props on a built level: the globe, the gramophone, the music box, the printer, the candles, the
/// piano, the telephone in its volume, the light box, the suitcase's journal entry, and in the Mansion the full-screen pictures.
/// The parts they move are the children the models name ("globe", "teller" and "arm", "lid", "page", "flame", "panel").
/// </summary>
internal static class PropBindings
{
    public static void Register()
    {
        LevelBindings.Register("globe", (o, p) =>
        {
            var globe = o.AddComponent<Globe>();
            globe.ball = o.transform.Find("globe");
            globe.journalEntry = GameState.level == Level.Mansion ? JournalCatalogue.Get(JournalEntryId.GLOBE) : null;
        });
        LevelBindings.Register("gramophone", (o, p) =>
        {
            o.AddComponent<RecordPlayer>();
            o.AddComponent<Gramofon>().journalEntryGramofon = JournalCatalogue.Get(JournalEntryId.HOSPITAL_RECORD_PLAYER);
        });
        LevelBindings.Register("musicbox", (o, p) => o.AddComponent<MusicBox>().lid = o.transform.Find("lid"));
        LevelBindings.Register("printer", (o, p) => o.AddComponent<Printer>().page = o.transform.Find("page")?.gameObject);
        LevelBindings.Register("candle", Candle);
        LevelBindings.Register("piano", (o, p) =>
        {
            o.layer = GameLayers.Interactable;
            o.AddComponent<Piano>();
        });
        LevelBindings.Register("phone", Phone);
        LevelBindings.Register("lightbox", LightBox);
        LevelBindings.Register("suitcase", (o, p) =>
        {
            if (GameState.level == Level.Mansion && o.GetComponentInChildren<Suitcase>() is { } suitcase)
            {
                suitcase.suitcase = JournalCatalogue.Get(JournalEntryId.SUITCASE);
            }
        });
        LevelBindings.RegisterScene(Pictures);
    }

    private static void Candle(GameObject o, LevelPlace place)
    {
        // The flame and its light go out together, and come back together.
        var fire = new GameObject("fire");
        fire.transform.SetParent(o.transform, worldPositionStays: false);
        foreach (var name in (string[])["flame", "Light"])
        {
            o.transform.Find(name)?.SetParent(fire.transform, worldPositionStays: false);
        }

        o.AddComponent<Candle>().fire = fire;
    }

    /// <summary>The light box's glass gets a material of its own, showing the chest film lit or dark with the house's lights.</summary>
    private static void LightBox(GameObject o, LevelPlace place)
    {
        if (o.transform.Find("panel")?.GetComponentInChildren<MeshRenderer>() is not { } glass)
        {
            return;
        }

        var box = o.AddComponent<Negatoscope>();
        box.lightTexture = Films.Lit;
        box.darkTexture = Films.Dark;
        box.negatoscope = new Material("Unlit") { name = "negatoscope", mainTexture = box.lightTexture };
        glass.sharedMaterial = box.negatoscope;
    }

    /// <summary>The telephone stands on the furniture at the middle of its volume; its handset is what the player taps.</summary>
    private static void Phone(GameObject volume, LevelPlace place)
    {
        var telephone = new GameObject("Telephone") { layer = GameLayers.Interactable };
        telephone.transform.SetParent(volume.transform.Parent, worldPositionStays: false);
        var item = place.Item!;
        telephone.transform.SetPositionAndRotation(item.Position, Quaternion.CreateFromAxisAngle(Vector3.UnitY, item.Facing.Yaw() * MathF.PI / 180f));
        var size = new Vector3(0.25f, 0.18f, 0.22f);
        if (LevelScenes.Models?.Build("telephone", item.Parameters, 77) is { } model)
        {
            ModelInstancer.AddDynamic(telephone, model, Vector3.One, new MeshShare());
            size = Vector3.Max(model.Size, new Vector3(0.15f));
        }

        var box = telephone.AddComponent<BoxCollider>();
        box.center = new Vector3(0f, size.Y / 2f, 0f);
        box.size = size;
        var phone = volume.AddComponent<Phone>();
        phone.phoneCollider = box;
        phone.telephone = telephone.transform;
        telephone.AddComponent<Call>().phone = phone;
    }

    /// <summary>The two films, painted once for every light box of every level.</summary>
    private static class Films
    {
        public static readonly Texture Lit = XrayFilm.Lit();
        public static readonly Texture Dark = XrayFilm.Dark();
    }

    private static void Pictures(Scene scene, LevelData level)
    {
        if (GameState.level == Level.Mansion)
        {
            _ = FullscreenStoryObject.Instance;
        }
    }
}
