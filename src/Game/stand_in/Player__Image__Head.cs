// Stand-in until the player core arrives: the head rig as the character behaviours reach it.
using Engine;

namespace Zuno
{
    /// <summary>The head of a figure rig: its tilt joint and the overlay that carries the sleep bubble.</summary>
    public class Player__Image__Head
    {
        public SceneObject root, head_Angle, nose_Plus_Obj;
        public Sprite nose_Plus_Sprite;
        // The eyes as the painter last drew them: the eye state and the blink step.
        public int eyes_State, eyes_Step = 1;
        public string pose = "";

        public static Player__Image__Head Build(SceneObject Parent)
        {
            var h = new Player__Image__Head();
            h.root = new SceneObject("Head", Parent);
            h.head_Angle = new SceneObject("Head Angle", h.root);
            h.nose_Plus_Obj = new SceneObject("Nose Plus", h.head_Angle);
            h.nose_Plus_Sprite = h.nose_Plus_Obj.AddComponent<Sprite>();
            h.nose_Plus_Sprite.atlas = "Player";
            h.nose_Plus_Obj.SetActive(false);
            return h;
        }
    }
}
