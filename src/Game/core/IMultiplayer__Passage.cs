using Engine;

namespace Zuno.Core
{
    /// <summary>
    /// The room as the world, the figures, the objects, the scenery and the screens see it: its mode, and each change
    /// they report to it. The network's passage is it; the registry hands it out as <c>mag.passage</c>, so the rooms
    /// below the network tell the other players without reaching into the network's code. Nothing is sent outside a
    /// world room or while no other player is in it, and nothing changes locally: each caller decides that first.
    /// </summary>
    public interface IMultiplayer__Passage
    {
        // ---- the mode ----

        bool Term_Single_Mode();
        bool Term_Server_Mode();
        bool Term_Single_Server_Mode();
        bool Term_Multiplay_Mode();
        bool Term_Multiplay_World();
        bool Term_Multiplay_Beside();
        /// <summary>Whether the room lets its guests build.</summary>
        bool Term_Allow_Build();
        /// <summary>The own player's name in the room.</summary>
        string player_Name { get; }
        /// <summary>In a room, the own player's state goes out this frame.</summary>
        void Update_State_Now();
        /// <summary>The own player's state goes out on the next sync, in a room or not yet in one.</summary>
        void Update__State__Now();
        /// <summary>The own player's state waits a full sync interval.</summary>
        void Update__State__Reset();

        // ---- world edits, by the mode ----

        void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, string String);
        void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, bool Enforcement);
        void Tile_Replace(Vector2 Position, int Depth, int Id, int Is_Effect, string String, bool Enforcement);
        void Tile_Add(Vector2 Position, int Depth, int Id, int Is_Effect, string String, bool Enforcement);
        void Tile_Remove(Vector2 Position, int Depth, int Effect_Type, bool Enforcement);
        void Tile_Clear(Vector2 Position, int Is_Effect);
        void Tile_Trigger_Origin(int X, int Y, int Type);
        void Objects_Add(int Kind_Id, Vector2 Position, int Direction);
        void Objects_Remove(int Kind_Id, int Object_Id);
        /// <summary>A backdrop ("background"), period ("period") or weather ("weather") the host now shows.</summary>
        void Background(string Kind, int Id);
        void Explosion_Range(Vector2 Position, int Step);
        void Explosion_Player(Vector2 Position, int Step);
        void Explosion_Camera_Shake(Vector2 Position);

        // ---- profile and dressing ----

        void Profile_Name_Change();
        void Profile_Gender_Change();
        void Profile_Birthday_Day_Change();
        void Profile_Birthday_Month_Change();
        void Profile_Birthday_Year_Change();
        void Dressing_Change_Self(int Type, int Id);
        void Dressing_Change_Guest(string User, int Type, int Id);

        // ---- tile states ----

        void Tile_Lock(int X, int Y, int Depth, bool Enable);
        void Tile_Toggle_State(int X, int Y, int Depth, int State, int Direction);
        void Tile_State_Step(int X, int Y, int Depth, int Step);
        void Tile_State_Swing_Leave_Jump(int X, int Y, int Depth, float Timer, float Speed);
        void Tile_State_Drum_Kit(int X, int Y, int Depth, int State_Id);

        // ---- objects and vehicles ----

        void Objects_Add_Gacha_Ball(int Kind_Id, Vector2 Position, int Speed_X);
        void Objects_Add_Bullet(int Kind_Id, Vector2 Position, int Angle, int Speed, string Parent, int Bullet_Id);
        void Objects_Pick_Up(int Kind_Id, int Object_Id, int Parent_Id);
        void Objects_Pick_Down(int Kind_Id, int Parent_Id, Vector2 Position, int Direction);
        void Objects_Throw(int Kind_Id, int Parent_Id, Vector2 Position, int Direction, int Speed_X, int Speed_Y, int Throw_State);
        void Objects_Ride(int Kind_Id, int Object_Id, int Parent_Id);
        void Objects_Ride_Out_Idle(int Kind_Id, int Parent_Id, Vector2 Position, int Direction);
        void Objects_Ride_Out_Move(int Kind_Id, int Parent_Id, Vector2 Position, int Direction, float Speed_X, float Speed_Y);
        void Objects_Bicycle_Light_Step(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id = -1);
        void Objects_Motorcycle_Light_Step(int Kind_Id, string Parent_Name, int Parent_Id, int Step, int Object_Id = -1);
        void Objects_Bounce(int Kind_Id, string Prev_Parent, int Prev_Id, string New_Parent, int New_Id, Vector2 Position, int Angle, int Speed);
        void Bicycle_Bell();
        void Motorcycle_Horn_Play();
        void Motorcycle_Horn_Stop();
        void Car_Horn_Play();
        void Car_Horn_Stop();

        // ---- with another player ----

        void Direction(string User, int Direction_);
        void Position(string User, Vector2 Position_);
        void Position(string User, float X, float Y);
        void Speed_X(string User, float Speed);
        void Speed_Y(string User, float Speed);
        void State__To(string User, int State);
        void Stun(string User);
        void Shy(string User);
        void Hand_In_Hand__Join(string User);
        void Hand_In_Hand__Relieve(string User);
        void Hand_In_Hand__Shake__Front__Start__Initiative(string User);
        void Hand_In_Hand__Shake__Front__End__Initiative(string User);
        void Hand_In_Hand__Shake__Back__Start__Initiative(string User);
        void Hand_In_Hand__Shake__Back__End__Initiative(string User);
        void Slap_Bear(string User, int Step);
        void Umberlla_Together(string User);
        void Sit_Front_Drink_Ready_Side(string User);
        void Swing_Speed(float Speed);

        // ---- table games ----

        void Crocodile_Dentist__Ready__Request(Vector2 Position);
        void Crocodile_Dentist__Ready__Send__Open(string Receiver, bool[] Tooth_Presseds);
        void Crocodile_Dentist__State(Vector2 Position, int State);
        void Crocodile_Dentist__Tooth__Press(Vector2 Position, int Tooth_Id);
        void Crocodile_Dentist__To_Close(Vector2 Position, int Tooth_Id);
        void Penguin_Trap__Ready__Request(Vector2 Position);
        void Penguin_Trap__Ready__Send(string Receiver, int State, string Ice_Cube_Data, float Wheel_Angle);
        void Penguin_Trap__State__Start(Vector2 Position, string Ice_Cube_Data);
        void Penguin_Trap__State__End(Vector2 Position);
        void Penguin_Trap__Ice_Cube__Input_Effect(Vector2 Position, int Id);
        void Penguin_Trap__Ice_Cube__Hit(Vector2 Position, int Id, float Hp, float Angle);
        void Penguin_Trap__Ice_Cube__Drop(Vector2 Position, int Id, float Angle);
        void Penguin_Trap__Wheel__Rotate(Vector2 Position, float Time_, float Speed);
        void Penguin_Trap__Wheel__Angle(Vector2 Position, float Angle);
        void Connect_Four__Ready__Request(Vector2 Position);
        void Connect_Four__Ready__Send(string Receiver, string Slot_Data);
        void Connect_Four__Piece__Pick(Vector2 Position, int Type, Vector2 Piece_Position);
        void Connect_Four__Piece__Keep(Vector2 Position, int Type, Vector2 Piece_Position);
        void Connect_Four__Piece__Fall__Drop(Vector2 Position);
        void Connect_Four__Piece__Fall__Slot(Vector2 Position, int Type, Vector2 Piece_Position, int I, int J);
        void Connect_Four__Reset(Vector2 Position);

        // ---- effects and sounds ----

        void Effect(int Effect_Id, Vector2 Position, int Direction, int Type);
        void Effect(int Effect_Id, Vector2 Position, Color Color_, int Number);
        void Sound(int Sound_Id);
        void Sound(int Sound_Id, Vector2 Position);
        void Sound(int Sound_Id, Vector2 Position, int Offset);
        void Sound__Stop(int Sound_Id);
    }
}
