using Zuno.Core;
using Zuno.Data;

namespace Zuno.Objects
{
    /// <summary>
    /// Yes/no questions about an object kind id. Code that branches on a kind asks these and never compares kind ids
    /// itself. A family is the inclusive range from its first to its last numbered member, so an id outside 0..163
    /// (the -1 of an empty slot) is false everywhere.
    /// </summary>
    public class Objects__Term : Engine.Component
    {
        static _Objects.Id.Animal A => _Objects.id.animal;
        static _Objects.Id._Object O => _Objects.id._object;

        static bool In(int Id, int Start, int End) => MyExtension.Inside_Equal(Id, Start, End) && Id >= 0 && Id < _Objects.id.number;

        static bool Type(int Id, int Type_)
        {
            var t = _Objects.types;
            return Type_ >= 0 && Type_ < t.Length && In(Id, t[Type_].start, t[Type_].end);
        }

        public bool Object(int Id) => Type(Id, _Objects.type._object);
        public bool Vehicle(int Id) => Type(Id, _Objects.type.vehicle);
        public bool Animal(int Id) => Type(Id, _Objects.type.animal);
        public bool Other(int Id) => Type(Id, _Objects.type.other);

        public bool Ball(int Id) => Ball__Ball(Id) || Soccer(Id) || Basketball(Id) || Gacha_Ball(Id);
        public bool Ball__Ball(int Id) => In(Id, O.ball.red, O.ball.white);
        public bool Soccer(int Id) => In(Id, O.soccer, O.soccer);
        public bool Basketball(int Id) => In(Id, O.basketball, O.basketball);
        public bool Gacha_Ball(int Id) => In(Id, O.gacha_Ball.red, O.gacha_Ball.black);
        public bool Square(int Id) => In(Id, O.square.red, O.square.white);
        public bool Bicycle(int Id) => In(Id, O.bicycle.red, O.bicycle.black);
        public bool Motorcycle(int Id) => In(Id, O.motorcycle.red, O.motorcycle.black);
        public bool Car(int Id) => In(Id, O.car.red, O.car.pink_A);

        public bool Hen(int Id) => In(Id, A.hen.white, A.hen.brown);
        public bool Chickren(int Id) => In(Id, A.chickren, A.chickren);
        public bool Duck(int Id) => In(Id, A.duck.white, A.duck.mallard);
        public bool Duckling(int Id) => In(Id, A.duckling, A.duckling);
        public bool Horse(int Id) => In(Id, A.horse.brown_A_2__Brown_A_5__Brown_A_1__Brown_A_2__Brown_A_2__Brown_A_2, A.horse.white__White__White__White__White__White);
        public bool Sparrow(int Id) => In(Id, A.sparrow.brown, A.sparrow.black);
        public bool Fish(int Id) => Fish__Small(Id) || Fish__Middle(Id);
        public bool Fish__Small(int Id) => In(Id, A.fish.small.red, A.fish.small.white);
        public bool Fish__Middle(int Id) => In(Id, A.fish.middle.red, A.fish.middle.white);
        public bool Turtle(int Id) => In(Id, A.turtle.green_A.brown_B__Brown_B, A.turtle.grey.grey__Grey);
        public bool Crab(int Id) => In(Id, A.crab.orange_A, A.crab.white);

        // Shots are the only "other" kind; the shot code asks Bullet so that it needs not know there is only the laser.
        public bool Bullet(int Id) => Laser(Id);
        public bool Laser(int Id) => In(Id, _Objects.id.other.laser.red, _Objects.id.other.laser.white);
    }
}
