using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.Linq;
using System.Reflection;
using System.Threading;
using System.Threading.Tasks;
using Xunit;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Zuno.Tests.Split
{
    /// <summary>
    /// xunit's own framework, with the work handed out piece by piece among the processes sharing a claims folder:
    /// a collection with a collection fixture, or a class with a class fixture, is one piece (its fixture is made once,
    /// where it runs); every other test case is a piece of its own. A process first runs the assembly's warm-up, if it
    /// names one (<see cref="WarmUpAttribute"/>). Every process walks the pieces longest first, by
    /// the times of earlier runs (<see cref="Times"/>), and takes each one no other has taken yet, so the long ones
    /// start at once and the short ones fill in at the end.
    /// </summary>
    public sealed class SplitFramework : XunitTestFramework
    {
        public SplitFramework(IMessageSink messageSink) : base(messageSink) { }

        protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
            new Executor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);

        sealed class Executor : XunitTestFrameworkExecutor
        {
            public Executor(AssemblyName assemblyName, ISourceInformationProvider sourceInformationProvider, IMessageSink diagnosticMessageSink)
                : base(assemblyName, sourceInformationProvider, diagnosticMessageSink) { }

            protected override async void RunTestCases(IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
            {
                using var runner = new AssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
                await runner.RunAsync();
            }
        }

        // What each test case is expected to take: its method's time shared out among the method's cases, or its
        // class's time for a class run whole.
        sealed class Expected
        {
            readonly Dictionary<string, double> cases = new Dictionary<string, double>();

            public Expected(IEnumerable<IXunitTestCase> TestCases)
            {
                var times = Times.Run;
                foreach (var byClass in TestCases.GroupBy(t => t.TestMethod.TestClass.Class.Name))
                {
                    var type = byClass.First().TestMethod.TestClass.Class.ToRuntimeType();
                    var list = byClass.ToList();
                    if (CollectionRunner.Has_Class_Fixture(type))
                    {
                        double whole = times.Whole(byClass.Key, list.Select(t => t.TestMethod.Method.Name).Distinct());
                        foreach (var t in list) cases[t.UniqueID] = whole / list.Count;
                        continue;
                    }
                    foreach (var byMethod in list.GroupBy(t => t.TestMethod.Method.Name))
                    {
                        double ms = times.Method(byClass.Key, byMethod.Key) / byMethod.Count();
                        foreach (var t in byMethod) cases[t.UniqueID] = ms;
                    }
                }
            }

            public double Of(IXunitTestCase Case) => cases.GetValueOrDefault(Case.UniqueID);
            public double Of(IEnumerable<IXunitTestCase> Cases) => Cases.Sum(Of);

            /// <summary>The cases with their classes, and the methods within each, longest first; ties keep their order.</summary>
            public List<IXunitTestCase> Longest_First(IEnumerable<IXunitTestCase> Cases) =>
                Cases.Select((c, i) => (c, i)).GroupBy(p => p.c.TestMethod.TestClass.Class.Name)
                    .OrderByDescending(g => Of(g.Select(p => p.c))).ThenBy(g => g.First().i)
                    .SelectMany(g => g.GroupBy(p => p.c.TestMethod.Method.Name).OrderByDescending(m => Of(m.Select(p => p.c))).ThenBy(m => m.First().i))
                    .SelectMany(m => m.Select(p => p.c)).ToList();
        }

        sealed class AssemblyRunner : XunitTestAssemblyRunner
        {
            Expected expected;

            public AssemblyRunner(ITestAssembly testAssembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
                IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
                : base(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions) { }

            protected override async Task AfterTestAssemblyStartingAsync()
            {
                await base.AfterTestAssemblyStartingAsync();
                if (!Claims.Run.Active) return;
                Warm_Up();
                expected = new Expected(TestCases);
                TestCollectionOrderer = new Longest_First(TestCollectionOrderer, TestCases, expected);
            }

            // A warm-up that fails is only noted: the tests that need what it does show the fault themselves.
            void Warm_Up()
            {
                var a = ((IReflectionAssemblyInfo)TestAssembly.Assembly).Assembly;
                if (a.GetCustomAttribute<WarmUpAttribute>() is not WarmUpAttribute w || !TestCases.Any()) return;
                var watch = Stopwatch.StartNew();
                try { w.Type.GetMethod(w.Method, BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static).Invoke(null, null); }
                catch (Exception e) { DiagnosticMessageSink.OnMessage(new DiagnosticMessage("The warm-up failed: " + (e.InnerException ?? e).Message)); }
                Claims.Run.Took(WarmUpAttribute.Name, "", watch.Elapsed);
            }

            protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection,
                IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource)
            {
                bool whole = Has_Collection_Fixture(testCollection);
                if (whole && !Claims.Run.Take("collection " + testCollection.DisplayName))
                    return Task.FromResult(new RunSummary());
                if (expected != null) testCases = expected.Longest_First(testCases);
                return new CollectionRunner(whole, testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer,
                    new ExceptionAggregator(Aggregator), cancellationTokenSource).RunAsync();
            }

            static bool Has_Collection_Fixture(ITestCollection collection)
            {
                var definition = collection.CollectionDefinition?.ToRuntimeType();
                return definition != null && definition.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollectionFixture<>));
            }
        }

        sealed class Longest_First : ITestCollectionOrderer
        {
            readonly ITestCollectionOrderer inner;
            readonly Dictionary<Guid, double> times;

            public Longest_First(ITestCollectionOrderer inner, IEnumerable<IXunitTestCase> testCases, Expected expected)
            {
                this.inner = inner;
                times = testCases.GroupBy(t => t.TestMethod.TestClass.TestCollection.UniqueID).ToDictionary(g => g.Key, g => expected.Of(g));
            }

            // A stable sort: the longest first, ties in the order xunit would take.
            public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
                inner.OrderTestCollections(collections).Select((c, i) => (c, i))
                    .OrderByDescending(p => times.GetValueOrDefault(p.c.UniqueID)).ThenBy(p => p.i).Select(p => p.c).ToList();
        }

        // The cases come in the order to run them: a case orderer of xunit's own would sort them again.
        sealed class As_Given : ITestCaseOrderer
        {
            public IEnumerable<TTestCase> OrderTestCases<TTestCase>(IEnumerable<TTestCase> testCases) where TTestCase : ITestCase => testCases;
        }

        sealed class CollectionRunner : XunitTestCollectionRunner
        {
            readonly bool whole;
            // A piece made with its fixture once runs its cases in xunit's own order, as it does alone: the order
            // its cases share the fixture in stays the same from run to run, whatever the times say.
            readonly ITestCaseOrderer xunit_Order;

            public CollectionRunner(bool whole, ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
                IMessageBus messageBus, ITestCaseOrderer testCaseOrderer, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
                : base(testCollection, testCases, diagnosticMessageSink, messageBus, Claims.Run.Active ? new As_Given() : testCaseOrderer, aggregator, cancellationTokenSource)
            {
                this.whole = whole;
                xunit_Order = testCaseOrderer;
            }

            protected override async Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases)
            {
                bool one = whole || Has_Class_Fixture(@class.ToRuntimeType());
                if (one && !whole && !Claims.Run.Take("class " + testClass.Class.Name)) return new RunSummary();
                var watch = Stopwatch.StartNew();
                var summary = await new ClassRunner(one, testClass, @class, testCases, DiagnosticMessageSink, MessageBus, one ? xunit_Order : TestCaseOrderer,
                    new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
                if (one && summary.Total > 0) Claims.Run.Took(testClass.Class.Name, "", watch.Elapsed);
                return summary;
            }

            internal static bool Has_Class_Fixture(Type type) =>
                type != null && type.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(IClassFixture<>));
        }

        sealed class ClassRunner : XunitTestClassRunner
        {
            readonly bool whole;

            public ClassRunner(bool whole, ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
                IMessageBus messageBus, ITestCaseOrderer testCaseOrderer, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource,
                IDictionary<Type, object> collectionFixtureMappings)
                : base(testClass, @class, testCases, diagnosticMessageSink, messageBus, testCaseOrderer, aggregator, cancellationTokenSource, collectionFixtureMappings)
            {
                this.whole = whole;
            }

            protected override async Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, object[] constructorArguments)
            {
                if (whole) return await base.RunTestMethodAsync(testMethod, method, testCases, constructorArguments);
                var mine = testCases.Where(t => Claims.Run.Take("case " + t.UniqueID)).ToList();
                if (mine.Count == 0) return new RunSummary();
                var watch = Stopwatch.StartNew();
                var summary = await base.RunTestMethodAsync(testMethod, method, mine, constructorArguments);
                Claims.Run.Took(testMethod.TestClass.Class.Name, testMethod.Method.Name, watch.Elapsed);
                return summary;
            }
        }
    }
}
