using Kovrin.Engine;
using SceneRotation = System.Numerics.Quaternion;
using SceneVector = System.Numerics.Vector3;

namespace Kovrin;

/// <summary>The mission's effect and round templates under their short keys.</summary>
public class EffectLibrary
{
    /// <summary>Short key and resource name of every template, in load order.</summary>
    public static readonly (string Key, string Resource)[] Table =
    {
        ("bBO", "GameObject_Bullet"), ("bMO", "GameObject_Bullet_Small"), ("bLO", "GameObject_Bullet_Big"),
        ("eAW", "Effect_WingtipVortex"), ("eAB", "Effect_Afterburner"), ("eABs", "Effect_Afterburner_Small"),
        ("eGF", "Effect_GunFire"), ("eGFs", "Effect_GunFire_Small"), ("eGS", "Effect_GunSmoke"),
        ("eGSs", "Effect_GunSmoke_Small"), ("eEA", "Effect_AircraftExplosion"), ("eEM", "Effect_MissileExplosion"),
        ("eMS", "Effect_MissileSmoke"), ("eMF", "Effect_MissileFire"), ("eMT", "Effect_MissileTrail"),
        ("eAT", "Effect_AircraftExhaustTrail"), ("dFL", "GameObject_Decoy"), ("dDA", "GameObject_DestroyedAircraft"),
        ("eGH", "Effect_bulletImpact"), ("eCH", "Effect_CannonHit"), ("eDS", "Effect_DamagedAircraft2"),
    };

    public ItemList? items = new();

    public EffectLibrary()
    {
        foreach (var (key, resource) in Table)
        {
            var template = EngineHost.CurrentOrNull?.Resources.LoadTemplate(resource);
            items!.Add(new EffectTemplate(key, template));
        }
    }

    public bool HasTemplate(string key) => GetTemplate(key) != null;

    public SceneObject? GetTemplate(string key) => (items?.Find(key) as EffectTemplate)?.template;

    public SceneObject? Instantiate(string key)
    {
        var t = GetTemplate(key);
        return t == null ? null : ObjectSpawner.InstantiateAt(t, t.LocalPosition, t.LocalRotation);
    }

    public SceneObject? SpawnAt(string key, SceneVector point, SceneRotation rotation)
    {
        var copy = ObjectSpawner.InstantiateAt(GetTemplate(key), point, rotation);
        if (copy != null)
            ApplySoundVolume(copy);
        return copy;
    }

    /// <summary>Plays an effect's own sound at the stored volume, or removes the source when sound is off.</summary>
    public void ApplySoundVolume(SceneObject o)
    {
        var source = o.GetComponent<AudioSource>();
        if (source == null)
            return;
        if (SettingsStore.SoundVolume > 0f)
        {
            source.Volume = SettingsStore.SoundVolume;
            source.Play();
        }
        else
        {
            source.Volume = 0f;
            source.PlayOnAwake = false;
            o.Scene?.Destroy(source);
        }
    }

    public void Clear()
    {
        items?.Clear();
        items = null;
    }

    /// <summary>Nothing to refresh: templates are loaded once, when the library is made.</summary>
    public void Refresh()
    {
    }
}

/// <summary>One effect template under its short key; null when its resource is missing.</summary>
public class EffectTemplate : ItemList.I
{
    public SceneObject? template;

    public EffectTemplate(string key, SceneObject? template)
        : base(key)
    {
        this.template = template;
    }

    public override void Delete()
    {
        template = null;
        base.Delete();
    }
}
