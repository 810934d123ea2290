// Every test class that names no collection joins the assembly's one collection, so the classes
// that start an engine run one after another; the classes of WithoutEngine run beside them.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly, DisableTestParallelization = false)]
