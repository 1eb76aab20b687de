using Engine;

namespace Zuno.Character
{
    /// <summary>The account portrait's template: a head on a coloured square.</summary>
    public class Portrait__Prefab : Component
    {
        public Player__Image__Head head;
        public SceneObject head__Root;
        public Sprite bg__Sprite;
    }
}
