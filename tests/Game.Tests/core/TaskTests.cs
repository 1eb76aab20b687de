using System.Collections.Generic;
using Xunit;
using Zuno;

namespace Game.Tests.core
{
    public class TaskTests
    {
        [Fact]
        public void Set_up_gives_eleven_tasks_and_completing_twice_stores_once()
        {
            _Task.Task__Id();
            _Task.Task__Container();
            _Task.Task__Reward();
            _Task.Task__Sprite_Name();
            Assert.Equal(11, _Task._id.number);
            int sum = 0;
            foreach (var t in _Task.tasks) sum += t.reward;
            Assert.Equal(160, sum);
            Assert.Equal(_Task.tasks[_Task._id.rename].sprite_Name, _Task.tasks[_Task._id.portrait].sprite_Name);
            Assert.Null(_Task._reward);

            var stored = new List<string>();
            var saved = _Task.store_Int;
            try
            {
                _Task.store_Int = (key, value) => stored.Add(key + "=" + value);
                _Task.Completed__Check(_Task._id.email, "Task_Completed_Email");
                _Task.tasks[_Task._id.email].rewarded = true;
                _Task.Completed__Check(_Task._id.email, "Task_Completed_Email");
                _Task.Completed__Check(99, "Nothing");
            }
            finally { _Task.store_Int = saved; }
            Assert.Equal(new[] { "Task_Completed_Email=1" }, stored);
            Assert.True(_Task.tasks[_Task._id.email].completed);
        }
    }
}
