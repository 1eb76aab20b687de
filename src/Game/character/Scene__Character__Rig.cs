using Zuno.Core;

namespace Zuno.Character
{
    /// <summary>The rig painters on the character hub's object and the figure templates, linked as the scene is assembled.</summary>
    internal static class Scene__Character__Rig
    {
        public static Character__Sprite Build(Manager Mag, Character__Manager Chr)
        {
            var layout = Character__Layout.Figure;
            Chr.image_Prefab = Character__Template.Figure(layout);
            Chr.image_Head_Prefab = Character__Template.Head(layout);

            var sprite = Add<Character__Sprite>(Chr);
            sprite.mag = Mag;
            sprite.chr = Chr;
            Chr.sprite = sprite;

            var part = Add<Character__Sprite__Part>(Chr);
            part.mag = Mag;
            part.chr = Chr;
            part.sprite = sprite;
            sprite.part = part;

            var handheld = Add<Character__Sprite__Handheld>(Chr);
            handheld.mag = Mag;
            handheld.chr = Chr;
            sprite.handheld = handheld;
            return sprite;
        }

        // A hub built outside a scene (a test's registry) gets plain instances.
        static T Add<T>(Character__Manager Chr) where T : Engine.Component, new() =>
            Chr.gameObject != null ? Chr.gameObject.AddComponent<T>() : new T();
    }
}
