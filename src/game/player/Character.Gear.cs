/*
 * Loads the player's model and puts the active weapon and outfit on it. LoadModel, called from
 * Init, stores the model's parts and then subscribes the two handlers to GameConfig; OnDestroy
 * removes them again.
 */
using _Scopeward.Scripts.Config;
using _Scopeward.Scripts.Kettrin;
using Scopeward.Engine.Animation;

namespace _Scopeward.Scripts.Player;

public sealed partial class Character
{
    public CharacterCustomization? characterCustomization;

    /// <summary>
    /// Null until LoadModel has run, in which case a weapon goes only to the first-person holder.
    /// </summary>
    public Transform? thirdPersonWeaponHolder => characterCustomization?.weaponHolder;

    public void OnChangeActiveWeapon(WeaponItem weaponItem)
    {
        App.Log.Info("OnChangeActiveWeapon : " + weaponItem.title);
        weaponItem.PlaceUnder(firstPersonWeaponHolder);
        if (thirdPersonWeaponHolder is { } hand)
            weaponItem.PlaceUnder(hand);
    }

    public void OnChangeActiveOutfit(OutfitItem outFitItem)
    {
        App.Log.Info($"OnChangeActiveOutfit : {outFitItem.outfitIndex}");
        characterCustomization?.OpenSkin(outFitItem.outfitIndex);
    }

    private void LoadModel()
    {
        var template = App.Resources.Template<SceneObject>(ModelPath) ?? throw new InvalidOperationException($"{ModelPath} is missing.");
        var model = template().Spawn(thirdPersonParent.Transform);
        App.Log.Info("OnChangeActiveOutfit : Load");
        characterCustomization = model.Require<CharacterCustomization>();
        // Prefers an animator on the model's first child, and falls back to one required from the
        // model itself.
        m_Animator = (model.Transform.Children is [var first, ..] ? first.Object.Get<Animator>() : null) ?? model.Require<Animator>();
        GameConfig.OnChangeActiveWeapon += OnChangeActiveWeapon;
        GameConfig.OnChangeActiveOutfit += OnChangeActiveOutfit;
        // Comes after the subscriptions and the customization, so that handlers raised by it find
        // a model to dress.
        GameConfig.RefreshVisuals();
    }
}
