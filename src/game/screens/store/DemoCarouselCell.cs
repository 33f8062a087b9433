using _Scopeward.Scripts.Kettrin;
using Scopeward.Engine.UI;

namespace _Scopeward.Scripts.Screens;

/// <summary>What one cell of a store carousel shows.</summary>
public sealed record StoreCarouselData(GameBaseItem GameBaseItem);

/// <summary>An item's picture in a store carousel; the one in the middle is larger and the others are dimmed.</summary>
public sealed class DemoCarouselCell : CarouselCell<StoreCarouselData>
{
    private const float ActiveScale = 1.25f;

    public required SceneObject fade;
    public required Image image;

    /// <summary>Shown while the item cannot be used yet.</summary>
    public required SceneObject padlock;

    private StoreCarouselData? _data;

    public override void Refresh(StoreCarouselData data)
    {
        _data = data;
        Object.Name = data.GameBaseItem.title;
        image.Sprite = data.GameBaseItem.GetSprite();
    }

    public void UpdateFade(bool active)
    {
        fade.Active = !active;
        padlock.Active = _data is not null && !Meta.Unlocks.IsUsable(_data.GameBaseItem);
        Transform.LocalScale = new Vector3(active ? ActiveScale : 1);
    }
}
