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
    /// a class with a class or collection fixture is one piece (its fixture is made once, where it runs), every
    /// other class gives one piece per test method. Larger classes start first so the processes end together.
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

        sealed class AssemblyRunner : XunitTestAssemblyRunner
        {
            public AssemblyRunner(ITestAssembly testAssembly, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
                IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
                : base(testAssembly, testCases, diagnosticMessageSink, executionMessageSink, executionOptions) { }

            protected override async Task AfterTestAssemblyStartingAsync()
            {
                await base.AfterTestAssemblyStartingAsync();
                if (Claims.Run.Active) TestCollectionOrderer = new Largest_First(TestCollectionOrderer, TestCases);
            }

            protected override Task<RunSummary> RunTestCollectionAsync(IMessageBus messageBus, ITestCollection testCollection,
                IEnumerable<IXunitTestCase> testCases, CancellationTokenSource cancellationTokenSource)
            {
                if (Has_Collection_Fixture(testCollection) && !Claims.Run.Take("collection " + testCollection.DisplayName))
                    return Task.FromResult(new RunSummary());
                return new CollectionRunner(testCollection, testCases, DiagnosticMessageSink, messageBus, TestCaseOrderer,
                    new ExceptionAggregator(Aggregator), cancellationTokenSource).RunAsync();
            }

            static bool Has_Collection_Fixture(ITestCollection collection)
            {
                var definition = collection.CollectionDefinition?.ToRuntimeType();
                return definition != null && definition.GetInterfaces().Any(i => i.IsGenericType && i.GetGenericTypeDefinition() == typeof(ICollectionFixture<>));
            }
        }

        sealed class Largest_First : ITestCollectionOrderer
        {
            readonly ITestCollectionOrderer inner;
            readonly Dictionary<Guid, int> counts;

            public Largest_First(ITestCollectionOrderer inner, IEnumerable<IXunitTestCase> testCases)
            {
                this.inner = inner;
                counts = testCases.GroupBy(t => t.TestMethod.TestClass.TestCollection.UniqueID).ToDictionary(g => g.Key, g => g.Count());
            }

            // A stable sort: the largest first, ties in the order xunit would take.
            public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
                inner.OrderTestCollections(collections).Select((c, i) => (c, i))
                    .OrderByDescending(p => counts.GetValueOrDefault(p.c.UniqueID)).ThenBy(p => p.i).Select(p => p.c).ToList();
        }

        sealed class CollectionRunner : XunitTestCollectionRunner
        {
            public CollectionRunner(ITestCollection testCollection, IEnumerable<IXunitTestCase> testCases, IMessageSink diagnosticMessageSink,
                IMessageBus messageBus, ITestCaseOrderer testCaseOrderer, ExceptionAggregator aggregator, CancellationTokenSource cancellationTokenSource)
                : base(testCollection, testCases, diagnosticMessageSink, messageBus, testCaseOrderer, aggregator, cancellationTokenSource) { }

            protected override async Task<RunSummary> RunTestClassAsync(ITestClass testClass, IReflectionTypeInfo @class, IEnumerable<IXunitTestCase> testCases)
            {
                bool whole = Has_Class_Fixture(@class.ToRuntimeType());
                if (whole && !Claims.Run.Take("class " + testClass.Class.Name)) return new RunSummary();
                var watch = Stopwatch.StartNew();
                var summary = await new ClassRunner(whole, testClass, @class, testCases, DiagnosticMessageSink, MessageBus, TestCaseOrderer,
                    new ExceptionAggregator(Aggregator), CancellationTokenSource, CollectionFixtureMappings).RunAsync();
                if (summary.Total > 0) Claims.Run.Took(testClass.Class.Name, whole ? "" : "*", watch.Elapsed);
                return summary;
            }

            static bool Has_Class_Fixture(Type type) =>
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

            protected override Task<RunSummary> RunTestMethodAsync(ITestMethod testMethod, IReflectionMethodInfo method, IEnumerable<IXunitTestCase> testCases, object[] constructorArguments)
            {
                if (!whole && !Claims.Run.Take("method " + testMethod.TestClass.Class.Name + "." + testMethod.Method.Name)) return Task.FromResult(new RunSummary());
                return base.RunTestMethodAsync(testMethod, method, testCases, constructorArguments);
            }
        }
    }
}
