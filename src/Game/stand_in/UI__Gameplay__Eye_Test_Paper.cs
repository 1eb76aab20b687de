using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the eye-test chart: its panel object, built when it opens.</summary>
    public sealed class UI__Gameplay__Eye_Test_Paper
    {
        public SceneObject cls, button_Close_Obj;
        public void Close() { }
    }
}
