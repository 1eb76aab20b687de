using Engine;

namespace Zuno
{
    /// <summary>Stand-in for the world objects and vehicles: none exist, so nothing is ever found or removed.</summary>
    public sealed class Objects__Manager : Component
    {
        public void Init() { }
        public void _Update() { }
        public void Collider_Refresh() { }
        /// <summary>A hand action at a point: no object acts yet.</summary>
        public bool Term_Action(Vector2 Position, bool Is_Player) => false;

        // One list of world objects per kind; tests fill the vehicle kinds to light the mask.
        public Kind[] kinds = new Kind[0];

        public sealed class Kind
        {
            public System.Collections.Generic.List<Objects__Main> objects = new System.Collections.Generic.List<Objects__Main>();
        }
        /// <summary>Both indexes name an object: a kind of the lists and an object of that kind.</summary>
        public bool Term__Kind_Object_Id(int Kind_Id, int Object_Id) =>
            Kind_Id >= 0 && Kind_Id < kinds.Length && kinds[Kind_Id] != null && Object_Id >= 0 && Object_Id < kinds[Kind_Id].objects.Count;

        public bool Check_Remove(int Kind, Vector2 Position) => false;
        public void Check_Clear(Vector2 Position) { }
        public void Add(int Kind, Vector2 Position, int Direction, bool Is_Save, bool Is_Effect) { }
        public void Explode(Vector2 Position, float Radius) { }
        public int gacha_Balls;
        public void Add_Gacha_Ball_Player(float Position_x, float Position_y, int Direction) => gacha_Balls++;
    }
}
