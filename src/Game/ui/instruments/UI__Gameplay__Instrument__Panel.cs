using Engine;
using Zuno.Core;
using Zuno.Player;

namespace Zuno.UI
{
    /// <summary>
    /// The shell every instrument panel lives in: made from its template the first time it opens and destroyed when
    /// it closes, pinned to the screen edges and listed among the HUD's roots, the HUD put away and brought back
    /// through the shared <see cref="UI__Gameplay__Instrument"/>, and the settings strip (UI, music, sound) wired to
    /// it. A panel adds its instrument through the hooks.
    /// </summary>
    public abstract class UI__Gameplay__Instrument__Panel<P> : MyBehaviour, IPlayer__Panel where P : UI__Gameplay__Instrument__Prefab
    {
        public Manager mag;
        public UI__Gameplay gp;
        public UI__Gameplay__Instrument instrument;
        public Template prefab;
        public SceneObject obj;
        public P cls;
        public bool active;

        /// <summary>The panel's object name, and its place among the HUD's roots.</summary>
        protected abstract string Panel_Name { get; }
        protected abstract int Root_Id { get; }

        // What the touch dispatcher reads while the panel is open.
        public SceneObject button_UI_Obj => cls?.button_UI_Obj;
        public SceneObject button_Music_Obj => cls?.button_Music_Obj;
        public SceneObject button_Sound_Obj => cls?.button_Sound_Obj;

        public void Bind(Manager Mag, UI__Gameplay Gp, UI__Gameplay__Instrument Instrument, Template Prefab)
        {
            mag = Mag;
            gp = Gp;
            instrument = Instrument;
            prefab = Prefab;
        }

        // ---- life cycle ----

        public void _Start()
        {
            Instantiate();
            active = true;
            instrument._Start();
            Setting_Refresh();
            Opened();
        }

        /// <summary>What the panel sets each time it opens, after the HUD and the settings strip.</summary>
        protected virtual void Opened() { }

        void Instantiate()
        {
            if (obj != null || prefab == null) return;
            if (!Term__ObjInstantiate(ref obj, prefab, gp.root, Panel_Name)) return;
            obj.SetLayerRecursively(_Sprite.layer.ui);
            cls = obj.GetComponent<P>();
            cls.Anchor();
            if (gp.roots != null) gp.roots[Root_Id] = obj;
            cls.Init();
            Made();
        }

        /// <summary>What the panel sets on its parts once they are made: pivots at rest, the colours of the tile or item.</summary>
        protected virtual void Made() { }

        /// <summary>An open panel follows a window that changed size: its anchors to the new edges, its parts after them.</summary>
        public void Refit()
        {
            if (cls == null) return;
            cls.Anchor();
            cls.Mirror();
            Refitted();
        }

        protected virtual void Refitted() { }

        public void Close()
        {
            active = false;
            Closing();
            _Destory();
            instrument.Close();
            Closed();
        }

        /// <summary>What the panel ends while its parts still stand, and what it gives back to the HUD after.</summary>
        protected virtual void Closing() { }
        protected virtual void Closed() { }

        void _Destory()
        {
            if (obj == null) return;
            if (gp.roots != null && gp.roots[Root_Id] == obj) gp.roots[Root_Id] = null;
            cls = null;
            SceneObject.Destroy(obj);
            obj = null;
        }

        public bool Term_Active() => mag != null && mag.main.Term__State(_State.gameplay.active) && active;
        public bool Term_Active_Sound() => !active || instrument._setting.sound;
        public bool Term__Sound() => Term_Active_Sound();

        // ---- settings strip ----

        void Setting_Refresh()
        {
            if (cls == null) return;
            instrument.Setting_UI_Refresh(cls.button_UI_Sprite, cls.button_Music_Obj, cls.button_Sound_Obj);
            instrument.Setting_Music_Refresh(cls.button_Music_Sprite);
            instrument.Setting_Sound_Refresh(cls.button_Sound_Sprite);
        }

        public virtual void Input_UI() { if (cls != null) instrument.Input_UI(cls.button_UI_Sprite, cls.button_Music_Obj, cls.button_Sound_Obj); }
        public void Input_Music() { if (cls != null) instrument.Input_Music(cls.button_Music_Sprite); }
        public void Input_Sound() { if (cls != null) instrument.Input_Sound(cls.button_Sound_Sprite); }
    }
}
