// Nearly every class here starts the real game, whose managers and running engine are
// process-wide, so the classes of this project run one after another. A class written without
// the engine collection's mark can then never meet another engine halfway through its run.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
