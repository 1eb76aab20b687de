using Engine;
using Zuno.Core;

namespace Zuno.UI
{
    /// <summary>
    /// The life cycle every gadget panel shares: opening hides the HUD behind the dark overlay, builds the panel anew
    /// under the HUD root, taps and, in single play, lowers the frame rate; closing destroys the panel, returns to
    /// play, brings the HUD back and restores the frame rate.
    /// </summary>
    public abstract class UI__Gameplay__Gadget : MyBehaviour
    {
        public Manager mag;
        public UI__Gameplay gp;
        public Template prefab;
        public SceneObject obj;

        /// <summary>Set once when the HUD is built: the registry, the HUD and the panel's template.</summary>
        public void Bind(Manager Mag, UI__Gameplay Gp, Template Prefab)
        {
            mag = Mag;
            gp = Gp;
            prefab = Prefab;
        }

        /// <summary>Enters the gadget's state with the HUD hidden; false when it is already open.</summary>
        protected bool Open(int State)
        {
            var main = mag.main;
            if (main.Term__State(State)) return false;
            main.State__Set(State);
            gp.Enable(false);
            mag.ui.Color__Menu();
            return true;
        }

        /// <summary>Builds the panel under the HUD root when it is not there; true when it was built now.</summary>
        protected bool Instantiate(string Name)
        {
            if (!Term__ObjInstantiate(ref obj, prefab, gp.root, Name)) return false;
            obj.SetLayerRecursively(_Sprite.layer.ui);
            return true;
        }

        /// <summary>The last steps of an opening: the tap cue and, in single play, the slower frame rate.</summary>
        protected void Opened()
        {
            mag.sound.Tap();
            if (mag.passage.Term_Single_Mode()) FPS_Slow();
        }

        public void Close()
        {
            _Destory();
            mag.ui.message.Disable(_State.gameplay.active, false);
            gp.Enable(true);
            FPS_Fast();
        }

        void _Destory()
        {
            if (obj == null) return;
            Forget_Panel();
            SceneObject.Destroy(obj);
            obj = null;
        }

        /// <summary>Drops the reference to the panel's component before the panel goes.</summary>
        protected abstract void Forget_Panel();
    }
}
